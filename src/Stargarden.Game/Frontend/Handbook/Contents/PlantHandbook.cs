/*
 * Sorts the plants into groups by the quality on their prototypes and adds a separate group for
 * skins. EntryOf makes each entry, and FiguresOf and IntervalOf read its numbers from the same
 * prototype, leaving out those that do not apply.
 */
namespace Stargarden.Game;

/// <summary>The handbook's plants, by the colour of their cards, and the skins.</summary>
internal static class PlantHandbook
{
    /// <summary>
    /// The quality groups fill themselves from PlantConf, but skins are named one by one, so a new
    /// skin has to be added here.
    /// </summary>
    public static HandbookCategory Category => new("植物", "落在园子里的星座", EntryOf(SquareShooter.Template),
    [
        Group("基础", PlantQualityType.基础植物),
        Group("随机", PlantQualityType.随机植物),
        Group("稀有", PlantQualityType.稀有植物),
        Group("重构", PlantQualityType.重构植物),
        Group("湮灭", PlantQualityType.湮滅植物),
        Group("彩虹", PlantQualityType.彩虹植物),
        new("皮肤", [EntryOf(PlantConf.maidVirgoShroom)], IsKinds: false),
    ]);

    private static HandbookGroup Group(string title, PlantQualityType quality) =>
        new(title, [.. PlantConf.All.Where(kind => kind.Prototype.plantQualityType == quality).Select(EntryOf)]);

    private static HandbookEntry EntryOf(PlantTemplate kind) => new(kind.Title, kind.Portrait, kind.Description, kind.Flavor)
    {
        // Bowling nuts come free and knock zombies over by rules of their own.
        Figures = kind.Prototype.IsBowling ? [] : [.. FiguresOf(kind)],
        Display = showcase =>
        {
            var animator = showcase.Stand(kind.ArtFile, kind.AddRigTo);
            animator.Node.Parent!.Add(new Showreel(animator));
        },
    };

    private static IEnumerable<Figure> FiguresOf(PlantTemplate kind)
    {
        var plant = kind.Prototype;
        // A plant without a card of its own cannot state a price, so cost and cooldown are left
        // out together.
        if (CardConf.Find(kind.Type) is not null)
        {
            yield return Figure.Number("星光", kind.Cost);
            yield return Figure.Seconds("冷却", kind.Cooldown);
        }

        yield return Figure.Number("生命", plant.defaultMaxHP);
        // An attacker whose default value is zero gets no attack line, though it may still show an
        // interval below.
        if (plant is AttackPlant { defaultAttackValue: > 0 } attacker)
        {
            yield return Figure.Number("攻击", attacker.defaultAttackValue);
        }

        if (IntervalOf(plant) is { } seconds)
        {
            yield return Figure.Seconds("间隔", seconds);
        }
    }

    /// <summary>
    /// The first matching class decides. Throwers share one static interval while the others carry
    /// their own, and null makes FiguresOf drop the line.
    /// </summary>
    private static float? IntervalOf(Plant plant) => plant switch
    {
        ShootPlant shooter => shooter.shooterCdSeconds,
        ThrowPlant => ThrowPlant.throwCdSeconds,
        CloseCombatPlant fighter => fighter.closeAttackCd,
        ProducePlant producer => producer.produceDuration,
        _ => null,
    };
}
