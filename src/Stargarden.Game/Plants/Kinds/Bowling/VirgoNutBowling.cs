/*
 * Replaces the blow to a zombie with a charm, paid from a store of three charges that the mana
 * parts display. Obstacles still go through the NutBowling hook, so they cost no charge.
 */
namespace Stargarden.Game;

/// <summary>A bowling nut that charms what it strikes, and is gone with its last charm.</summary>
public sealed class VirgoNutBowling : NutBowling
{
    private static readonly string[] manaList = ["mana-1", "mana-2", "mana-3"];

    public static readonly PlantTemplate Template = new("virgo-nut-bowling", () => new VirgoNutBowling())
    {
        Cost = 125,
        Motion = Motions.Idle(Roll.Swing("wand", 12).Bob("halo", 0.03f).Pulse("mana-1", 0.15f).Pulse("mana-2", 0.15f, 0.33f).Pulse("mana-3", 0.15f, 0.67f)),
        Description = "不伤害僵尸，而是魅惑撞到的僵尸，让它们掉头作战。三颗爱心用完就会消失。",
        Flavor = "撞了人她总会道歉，道歉得让人甘愿替她卖命。",
    };

    private int currentMana;

    public override PlantType plantType => PlantType.处女坚果保龄球;

    public override void InitPlant(Cell cell)
    {
        base.InitPlant(cell);
        currentMana = manaList.Length;
    }

    protected override void EventWhenStrikeZombie(Zombie zombie)
    {
        zombie.TranslationToCharmState();
        // The decrement comes first and turns the count into an index: 3 becomes 2 and hides
        // mana-3, and the last charge hides mana-1.
        Hide(manaList[--currentMana]);
        ChangeMoveDuration();
        // Checked after the charge is spent, so the third charm still takes effect before the nut
        // goes.
        if (currentMana == 0)
        {
            GameConf.pinkAirMassEffect.Play(Position);
            Die();
        }
    }
}
