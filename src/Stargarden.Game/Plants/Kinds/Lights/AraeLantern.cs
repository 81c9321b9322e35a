/*
 * Offers a wide light radius through IMistLight and adds no work of its own to the update. Its
 * attack sits in the death hook, which burns the zombies within medium distance in whatever row
 * they stand and divides a fixed amount of damage among them.
 */
namespace Stargarden.Game;

/// <summary>Lights the fog far around, and spills its fire over the zombies nearby when it dies.</summary>
public sealed class AraeLantern : Plant, IMistLight
{
    private const int maxFireDamage = 1000;
    private const int LeastFireDamage = 40;
    private const float BurnSeconds = 10;

    public static readonly PlantTemplate Template = new("arae-lantern", () => new AraeLantern())
    {
        Cost = 50,
        Cooldown = 20,
        Motion = Motions.Idle(Motions.Breathe("body").Swing("head", 3, phase: 0.15f).Pulse("berry", 0.04f, cycles: 2).Pulse("lamplight", 0.06f))
            .Overlay(Clip.Loop(0.9f).Breathe("flame", 0.1f, cycles: 2).Swing("flame", 6)),
        Description = "照亮周围大片的迷雾。被消灭时打翻灯火，点着附近所有的僵尸，并让它们分摊1000点火焰伤害。",
        Flavor = "它待谁都很温暖。咬它的那位，会觉得格外温暖。",
    };

    public override PlantType plantType => PlantType.天坛路灯;

    public float lightRadius => wideDetectDis;

    public override void InitPlant(Cell cell)
    {
        base.InitPlant(cell);
        Show("lamplight");
        AudioManager.Instance.PlayLanternSfx();
    }

    protected override void TheSecondLanguageOfDeath()
    {
        var scorched = ZombieManager.Instance.GetZombieList(zombie => zombie.Position.DistanceTo(Position) < mediumDetectDis);
        foreach (var zombie in scorched)
        {
            zombie.TranslationToBurnState(BurnSeconds);
            // Integer division with a floor: 3 zombies take 333 each and 25 take 40, while 30
            // would get 33 and are raised to 40, 1200 in all. The count cannot be zero inside the
            // loop.
            zombie.TakeFireDamage(Math.Max(maxFireDamage / scorched.Count, LeastFireDamage));
            FireCombustion.Play(zombie.Position);
        }
    }
}
