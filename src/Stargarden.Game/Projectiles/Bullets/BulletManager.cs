/*
 * Keeps the live bullets as children of its own node, where Bullet.Launch puts them, and checks
 * them against the limits of the field from time to time. The row volley and the meteor shower
 * each pick one star kind and launch every star with that kind's standard attack. Volleys spread
 * over time run as routines on this component, and OnUpdate starts the showers when the level
 * calls for them.
 */
namespace Stargarden.Game;

/// <summary>The parent of every live bullet. It sweeps away those that have left the field, and fires the volleys that nobody owns.</summary>
public sealed partial class BulletManager : Manager<BulletManager>
{
    public const float maxLeftDis = -10;
    public const float maxRightDis = 8.2f;
    public const float maxUpDis = 5.1f;
    public const float maxDownDis = -5.2f;

    private const float perWaveTime = 90;
    private const int ShowerVolleys = 200;
    private const float PinkStarInterval = 0.3f;
    private const float RowVolleySpeed = 5;

    private static readonly Vector2 MeteorVelocity = new(3, -6);

    /// <summary>Seconds, not steps: meteors start above the field and need time to enter it.</summary>
    private Countdown clearBulletTimer = new(2);
    private float perWaveTimer = perWaveTime;

    /// <summary>The burning stars in flight, which light the fog.</summary>
    public List<FireStarBullet> fireStarBulletList { get; } = [];

    public static void Build(Level level) => new Node("BulletManager").Add<BulletManager>();

    /// <summary>
    /// The limits themselves count as outside, since each comparison is strict.
    /// </summary>
    public static bool IsInField(Vector2 point) => point.X is > maxLeftDis and < maxRightDis && point.Y is > maxDownDis and < maxUpDis;

    public static void CreateStarBulletPerLine()
    {
        // Picked once before the loop, so all rows get the same kind; each call of kind() then
        // takes another star of it.
        var kind = Rng.Pick(BulletConf.allStarBulletList);
        for (var row = 0; row < CellManager.Instance.line; row++)
        {
            var start = CellManager.Instance.GetMostLeftCellByLineNum(row).position;
            var star = kind();
            star.InitStarBullet(star.DefaultAttackValue, start, new(RowVolleySpeed, 0), true, row, start.Y - 0.4f);
        }
    }

    public static void CreatePinkBullet(Vector2 position, float shadowPosY) =>
        BulletConf.pinkStarBullet.Take().InitTraceBullet(20, position, PinkStarBullet.defaultSpeed, Vector2.UnitX, shadowPosY);

    /// <summary>
    /// Position and shadow height are captured here, so all stars of the series start from the same
    /// spot even if the caller moves on.
    /// </summary>
    public void CreatePinkBulletOneByOne(int bulletNum, Vector2 position, float shadowPosY) =>
        StartRoutine(FireFromCircle(bulletNum, position, () => CreatePinkBullet(position, shadowPosY)));

    protected override void OnUpdate()
    {
        if (clearBulletTimer.Tick())
        {
            Sweep();
        }

        // The countdown stands last in the condition, so it runs down only in this level and while
        // the game is on. The first shower therefore comes after 90 such seconds.
        if (LVManager.Instance is { levelSpecailType: LevelSpecialType.去看流星雨, isInGame: true } && (perWaveTimer -= Time.Delta) <= 0)
        {
            // Every sixteen plants bring the next shower ten seconds nearer.
            perWaveTimer = Math.Max(20, perWaveTime * Rng.Jitter() - 10 * (PlantManager.Instance.plantList.Count / 16));
            // The plant count is divided as whole numbers: 15 plants take nothing off, 48 take off
            // 30 seconds. The floor of 20 keeps a crowded board from starting showers back to
            // back, as 200 volleys at 0.1 seconds last about that long.
            StartRoutine(MeteorShower());
        }
    }

    /// <summary>
    /// Shows the magic circle, waits before each shot, and removes the circle right after the last
    /// one. Five stars take 1.5 seconds; a count of zero shows the circle and dismisses it at once.
    /// </summary>
    private static IEnumerator<float> FireFromCircle(int count, Vector2 position, Action fire)
    {
        var circle = GameConf.pinkMagicCircle.Take();
        circle.InitPinkMagicCircle(position);
        for (var i = 0; i < count; i++)
        {
            yield return PinkStarInterval;
            fire();
        }

        circle.Disappear();
    }

    private static IEnumerator<float> MeteorShower()
    {
        var kind = Rng.Pick(BulletConf.allStarShapeStarBulletList);
        for (var volley = 0; volley < ShowerVolleys; volley++)
        {
            for (var left = Rng.Range(2, 5); left > 0; left--)
            {
                var start = new Vector2(Rng.Range(maxLeftDis, maxRightDis), maxUpDis + Rng.Range(0, 2));
                var star = kind();
                // Row 0 has no effect here, because a bullet without the row lock reaches every
                // row.
                star.InitStarBullet(star.DefaultAttackValue, start, MeteorVelocity, false, 0, start.Y - 1);
            }

            yield return 0.1f;
        }
    }

    private void Sweep()
    {
        // Goes backwards, so that a bullet leaving the children on its release can't make the loop
        // skip a sibling.
        for (var i = Node.Children.Count - 1; i >= 0; i--)
        {
            // Lobs are spared because their arc may rise above the upper limit and come down again
            // inside the field.
            if (Node.Children[i].Find<Bullet>() is { IsLob: false } bullet && !IsInField(bullet.Position))
            {
                bullet.SelfDestroy();
            }
        }
    }
}
