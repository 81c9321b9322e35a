namespace Stargarden.Tests;

/// <summary>The faults of a new kind that the workbench's check must name before a battle runs into them.</summary>
public sealed class KindRulesTests
{
    [Fact]
    public void AKindOutsideEveryColourIsNamedWithItsFix()
    {
        var kinds = Enum.GetValues<PlantType>();
        Assert.Empty(KindRules.Uncoloured(kinds, CardConf.Colours));

        // As if the last white kind had been added after the end of the white range, and as if a kind had been added after the last one.
        var whites = CardConf.allWhitePlantCardList;
        IReadOnlyList<CardTemplate>[] whiteEndsEarly = [[.. whites.SkipLast(1)], .. CardConf.Colours.Skip(1)];
        var appended = (PlantType)kinds.Length;
        var faults = KindRules.Uncoloured([.. kinds, appended], whiteEndsEarly).ToList();

        Assert.Equal([$"{whites[^1].Type}", $"{appended}"], faults.Select(fault => fault[..fault.IndexOf(':')]));
        Assert.All(faults, fault => Assert.EndsWith("Put it at the end of its colour in PlantType, and make it that colour's last kind in CardConf.", fault));
    }

    [Fact]
    public void ARigThatLacksAPartThatItsCodeFindsIsNamedWithItsFix()
    {
        using var game = new Driver(scenes: [new("empty", () => { })]);
        Assert.Empty(PlantConf.All.SelectMany(KindRules.MissingParts));
        Assert.Empty(ZombieConf.All.SelectMany(KindRules.MissingParts));

        (PlantTemplate Kind, string[] Lacks)[] plants =
        [
            (Drawn("cancer-nut", () => new SquareShooter(), CancerNut.Template), ["shoot-point"]),
            (Drawn("square-shooter", () => new AriesCarambola(), SquareShooter.Template), ["shoot-point-1", "shoot-point-2", "shoot-point-3", "shoot-point-4", "shoot-point-5"]),
            (Drawn("square-shooter", () => new CancerNut(), SquareShooter.Template), ["wear-1", "wear-2"]),
        ];
        foreach (var (kind, lacks) in plants)
        {
            Assert.Equal(lacks.Select(part => Fault(kind.Prototype, part, kind.ArtFile)), KindRules.MissingParts(kind));
        }

        var conedWalker = new ZombieTemplate("walker", () => new BasicZombie()) { Motion = ZombieMotions.Walker, Helmet = GearConf.conehead, Description = "", Flavor = "" };
        Assert.Equal([Fault(conedWalker.Prototype, "helmet", "zombies/walker")], KindRules.MissingParts(conedWalker));

        static string Fault(Entity kind, string part, string art) =>
            $"{kind.GetType().Name}: Its rig lacks {part}, which its code finds by name. Draw a <g id=\"{part}\"> in content/art/{art}.svg.";
    }

    /// <summary>A kind drawn with another kind's rig and clips.</summary>
    private static PlantTemplate Drawn(string art, Func<Plant> make, PlantTemplate rigOf) =>
        new(art, make) { Cost = 0, Motion = rigOf.Motion, Description = "", Flavor = "" };
}
