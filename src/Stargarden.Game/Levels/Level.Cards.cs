namespace Stargarden.Game;

public sealed partial record Level
{
    /// <summary>How many cards the player may choose, or the conveyor holds; 12 at most.</summary>
    public int CardSlots { get; init; } = 10;

    /// <summary>The fixed cards in slot order, or what the conveyor or the seed rain draws from. Repeat a kind to make it likelier.</summary>
    public IReadOnlyList<PlantType> Cards { get; init; } = [];

    public bool IsBowling => Cards.Any(type => CardConf.Get(type).Plant.Prototype.IsBowling);

    /// <summary>The time between two cards of the conveyor.</summary>
    public float ConveyorSeconds { get; init; } = 10;
}
