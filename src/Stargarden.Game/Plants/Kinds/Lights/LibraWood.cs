/*
 * Checks a small box at its ignite point several times a second and lets Ignition convert the
 * bullets found there. Each conversion adds one to a capped store, shown by up to three pictures
 * and a flare. On death the store is paid out as pink stars, one after another.
 */
namespace Stargarden.Game;

/// <summary>Sets passing stars alight, and repays each of them with a pink star when it dies.</summary>
public sealed class LibraWood : Plant, IMistLight
{
    private const int MostStored = 50;

    /// <summary>Wide enough that no star slips through between two checks.</summary>
    private static readonly Vector2 igniteBox = new(1, 1.2f);

    public static readonly PlantTemplate Template = new("libra-wood", () => new LibraWood())
    {
        Cost = 175,
        Motion = Motions.Idle(Motions.Breathe("body").Swing("beam", 5).Swing("back-pan", -5, phase: -0.06f).Swing("front-pan", -5, phase: -0.06f))
            .Overlay(Clip.Loop(0.9f).Breathe("flame", 0.09f, cycles: 2).Swing("flame", 5).Pulse("glow", 0.1f))
            .Overlay(Motion.None.OnTrigger("Flare", Clip.Once(0.4f)
                .Scale("flame", (0, 1), (0.1f, 1.4f), (0.4f, 1))
                .Scale("glow", (0, 1), (0.1f, 1.5f), (0.4f, 1)), absorbs: true)),
        Description = "点燃穿过它的星星和金箭，使伤害翻倍，但会融化寒冰星星。能照亮身边的迷雾。被消灭时，每点燃过一颗就放出一颗追踪星星，最多五十颗。",
        Flavor = "每颗路过的星星它都要称一称，然后一律判定：还欠点火候。",
    };

    private Countdown igniteTimer = new(0.2f, jitter: 0.25f);

    public override PlantType plantType => PlantType.天秤树桩;

    public float lightRadius => 1.2f;

    private int transStarBulletNum
    {
        get;
        set
        {
            // Caps the store, so callers may simply add one. The pictures follow the capped value:
            // 1 to 24 show the first, 25 to 49 the first two, and 50 all three.
            field = Math.Min(value, MostStored);
            SetShown(field > 0, "stored-1");
            SetShown(field >= MostStored / 2, "stored-2");
            SetShown(field == MostStored, "stored-3");
        }
    }

    public override void InitPlant(Cell cell)
    {
        base.InitPlant(cell);
        // Goes through the setter, which also hides the stored pictures.
        transStarBulletNum = 0;
    }

    protected override void EnableAwakeUpdate()
    {
        if (igniteTimer.Tick())
        {
            IgniteStars();
        }
    }

    protected override void TheSecondLanguageOfDeath() => BulletManager.Instance.CreatePinkBulletOneByOne(transStarBulletNum, Position, ShadowY);

    private void IgniteStars()
    {
        foreach (var collider in Physics.OverlapBox(Part("ignite-point").Position, igniteBox, HitLayers.Bullet))
        {
            // A bullet that was not converted earns no stored star, bonus or flare.
            if (!Ignition.TryConvert(this, collider))
            {
                continue;
            }

            if (isStrengtherByLeader && Rng.CoinFlip())
            {
                // An extra star sent out at once, for about every second conversion under the
                // leader; it neither uses up nor adds to the store.
                BulletManager.CreatePinkBullet(Position, ShadowY);
            }

            transStarBulletNum++;
            anim.SetTrigger("Flare");
        }
    }
}
