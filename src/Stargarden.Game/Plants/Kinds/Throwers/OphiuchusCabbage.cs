/*
 * Throws cabbages until a timer set in InitPlant runs out, then replaces itself. The grown forms
 * derive from this class and share its throw, its motion and its update, where a check on
 * plantType keeps them from evolving again. Evolve ends this plant and has PlantManager create the
 * chosen form in the same cell.
 */
namespace Stargarden.Game;

/// <summary>Throws cabbages, and after half a minute gives its cell to one of its four grown forms.</summary>
public class OphiuchusCabbage : ThrowPlant
{
    protected const int CabbageCost = 100;

    private const float evolveTime = 30;

    public static readonly PlantTemplate Template = new("ophiuchus-cabbage", () => new OphiuchusCabbage())
    {
        Cost = CabbageCost,
        Motion = SerpentMotion(PlainLoad).Overlay(Clip.Loop(1.6f).Shimmer("stars", 0.35f)),
        Description = "抛出卷心菜，能越过盾牌和屋脊。种下约30秒后，随机长成攻城、防守、生产、疗愈四种形态之一。",
        Flavor = "负责扔的是蛇，负责想将来做什么的是菜。",
    };

    private float evolveTimer;

    public OphiuchusCabbage() => defaultAttackValue = 40;

    public override PlantType plantType => PlantType.蛇夫卷心菜;

    public override void InitPlant(Cell cell)
    {
        base.InitPlant(cell);
        // Gives about 29 to 31 seconds, which spreads out the changes of cabbages planted
        // together.
        evolveTimer = evolveTime + Rng.Range(-1f, 1);
    }

    /// <summary>What every form does: the serpent sways, and throws.</summary>
    protected static Motion SerpentMotion(params string[] loads) =>
        Motions.Idle(Motions.Breathe("body").Swing("head", 3, phase: 0.1f).Swing("arm", 5, phase: 0.35f).Breathe("leaves", 0.03f, phase: 0.2f))
            .OnTrigger("ThrowTrig", Motions.Throw(loads).Stretch("head", (0.15f, 1, 1), (0.36f, 1.08f, 0.86f), (0.8f, 1, 1)));

    protected override void ThrowLoad() => ThrowNormalCabbageBullet();

    protected void ThrowNormalCabbageBullet() => Hurl(BulletConf.cabbageBullet);

    protected override void EnableAwakeUpdate()
    {
        base.EnableAwakeUpdate();
        // The type is tested first, so a grown form never runs its timer down, although InitPlant
        // sets one for it too.
        if (plantType == PlantType.蛇夫卷心菜 && (evolveTimer -= Time.Delta) <= 0)
        {
            Evolve();
        }
    }

    private void Evolve()
    {
        // Taken before Die, so that nothing below has to ask a dead plant for its place.
        var (cell, position) = (Cell, Position);
        Die();
        // The last arm takes any value but 0, 1 and 2, so the switch always yields a form.
        var (form, puff) = Rng.Range(0, 4) switch
        {
            0 => (PlantType.蛇夫卷心菜_攻城型, GameConf.redAirMassEft),
            1 => (PlantType.蛇夫卷心菜_防守型, GameConf.blueAirMassEft),
            2 => (PlantType.蛇夫卷心菜_生产型, GameConf.randomBoxAirMassEffect),
            _ => (PlantType.蛇夫卷心菜_疗愈型, GameConf.pinkAirMassEffect),
        };
        PlantManager.Instance.CreatePlant(form, cell);
        puff.Play(position);
    }
}
