/*
 * Plays each card that exists by pointer on five kinds of ground and checks whether the plant is
 * accepted, what it costs and whether a fighter can fight there. Habitats lists the exceptions,
 * and the theory derives the expected result from it. MapWith chooses a map that has the ground,
 * Prepare shapes the target cell, and HurtsAZombie places a dummy where that kind can reach it. A
 * new arena is built for each ground.
 */
using static Stargarden.Game.PlantType;

namespace Stargarden.Tests;

/// <summary>Every card is played by pointer on every kind of ground.</summary>
public sealed class PlantingTests
{
    private const int Starlight = 1000;

    /// <summary>The kinds that differ from a land plant, which grows on the lawn and on either base.</summary>
    private static readonly (Ground Grounds, PlantType[] Kinds)[] Habitats =
    [
        (Ground.Water, [双鱼莲叶, 猎犬水草, 海豚菇, 舰莲双鱼, 绿宝石水花]),
        (Ground.Land | Ground.Water, [魔法天蝎, 雷棘天蝎, 空间鳄梨]),
        (Ground.Land | Ground.Water | Ground.Tile, [北冕咖啡]),
        (Ground.Land | Ground.Tile, [僵尸模仿者]),
        (Ground.Lawn | Ground.Tile, [小犬地刺, 南冕星盆]),
        (Ground.Lawn | Ground.Pot, [天龙地雷, 湮滅天龙地雷]),
    ];

    /// <summary>
    /// Flags, so that a habitat can be tested with HasFlag. Land is 1 + 4 + 16 = 21, which contains
    /// Pot but neither Water (2) nor Tile (8).
    /// </summary>
    [Flags]
    private enum Ground
    {
        Lawn = 1,
        Water = 2,
        LilyPad = 4,
        Tile = 8,
        Pot = 16,
        Land = Lawn | LilyPad | Pot,
    }

    public static TheoryData<PlantType> KindsWithACard => [.. Enum.GetValues<PlantType>().Where(type => CardConf.Find(type) is not null)];

    [Theory]
    [MemberData(nameof(KindsWithACard))]
    public void ACardPlantsItsKindWhereItMayStandAndAFighterFightsThere(PlantType type)
    {
        // A kind missing from the table falls back to Land, so a new plant with other needs must
        // be added there.
        var habitat = Habitats.Where(habitat => habitat.Kinds.Contains(type)).Select(habitat => habitat.Grounds).FirstOrDefault(Ground.Land);
        foreach (var ground in (Ground[])[Ground.Lawn, Ground.Water, Ground.LilyPad, Ground.Tile, Ground.Pot])
        {
            using var arena = new Arena(Arena.EmptyLevel with { Cards = [type], Starlight = Starlight, Map = MapWith(ground) });
            var cell = Prepare(arena, ground);
            var card = CardUIManager.Instance.cardListUI!.cardList[0];
            arena.Run(0.6f);
            arena.RunUntil(() => card.cardState == CardState.可种植状态);
            arena.Click(card);
            arena.Click(cell.position);

            var mayStand = habitat.HasFlag(ground);
            var paid = Starlight - SunManager.Instance.sunPoint;
            // A refused card must stay off cooldown and cost nothing. The ground is in both tuples
            // only to name it when the assertion fails.
            Assert.Equal((ground, mayStand, mayStand ? card.defaultNeedSunPoint : 0), (ground, card.cardState == CardState.冷却状态, paid));
            if (mayStand)
            {
                // The newest plant is last; a lily pad or pot may come before it in the list.
                var plant = PlantManager.Instance.plantList[^1];
                Assert.Equal((type, cell), (plant.plantType, plant.Cell));
                Invariants.Check();
                Assert.True(!IsFighter(plant) || HurtsAZombie(arena, plant), $"It does nothing on {ground}.");
            }
        }
    }

    private static levelMapType MapWith(Ground ground) => ground switch
    {
        Ground.Lawn => levelMapType.五路草地,
        Ground.Water or Ground.LilyPad => levelMapType.六路泳池,
        _ => levelMapType.五路屋顶,
    };

    /// <summary>A cell that is water in the pool, has a pot on the roof, and lies left of the bowling line.</summary>
    private static Cell Prepare(Arena arena, Ground ground)
    {
        var cell = arena.Cell(2, Arena.MiddleRow);
        if (ground == Ground.Tile)
        {
            // Removing the pot exposes the bare roof tile.
            cell.CurrentVehicleOnCell!.DieWithoutDeathLanguage();
        }
        else if (ground == Ground.LilyPad)
        {
            // Asleep, so that its torpedo is not taken for the work of the plant on it.
            arena.Plant(双鱼莲叶, cell.Column).TranslationToSleep();
        }

        return cell;
    }

    private static bool IsFighter(Plant plant) => plant is AttackPlant or TorpedoCarrier or CanesVenaticiKelp or CancerNut or LeoCancerNut or FireGodLibra;

    private static bool HurtsAZombie(Arena arena, Plant plant)
    {
        // The hare cowers from close zombies, so its dummy stands further off. The five-way
        // shooter is tested to its rear, and the melon needs a knight's move: one column and two
        // rows.
        var dummy = plant switch
        {
            LepusShroom => arena.DummyBy(plant, 2.7f),
            FiveWayShooter => arena.DummyBy(plant, -1.5f),
            EquuleusNorthMelon => arena.DummyBy(plant, CellManager.ColumnPitch, rows: 2),
            _ => arena.DummyBy(plant, 1.2f),
        };
        var enemy = new Handle<Zombie>(dummy);
        // True when the handle no longer yields the zombie, when the zombie was charmed, or when
        // it lost health, since fighters win in different ways.
        bool IsBeaten() => enemy.Value is not { isBeCharm: false } zombie || zombie.Lost() > 0;
        // Stops at the first success, and gives up after 20 seconds.
        for (var second = 0; second < 20 && !IsBeaten(); second++)
        {
            arena.Run(1);
        }

        return IsBeaten();
    }
}
