namespace Stargarden.Harness;

/// <summary>What a plant is good for, in the order in which the bot fills its seed bank.</summary>
internal enum Role
{
    Producer,
    Attacker,

    /// <summary>A lily pad or a pot.</summary>
    Base,
    Wall,
    Blast,
    Other,
}

/// <summary>Judges plants by their templates' prototypes, so a new kind is played by being declared.</summary>
internal static class Roles
{
    public static Plant Prototype(this Card card) => PlantConf.Find(card.plantType)!.Prototype;

    public static Role RoleOf(Plant plant) => plant switch
    {
        { IsBowling: true } => Role.Other,
        { plantCellType: PlantCellType.底座植物 } => Role.Base,
        ProducePlant => Role.Producer,
        ShootPlant or ThrowPlant => Role.Attacker,
        DefensePlant => Role.Wall,
        AshesPlant => Role.Blast,
        _ => Role.Other,
    };

    /// <summary>One card of every role, then a second of each, and so on; plants that would sleep come last.</summary>
    public static List<Card> InOrderOfChoice(IEnumerable<Card> offered) =>
    [
        .. offered
            .GroupBy(card => (Sleeps: card.Prototype().IsShouldSleep(), Role: RoleOf(card.Prototype())))
            .SelectMany(group => group.Select((card, rank) => (card, order: (group.Key.Sleeps, rank, group.Key.Role))))
            .OrderBy(choice => choice.order)
            .Select(choice => choice.card),
    ];
}
