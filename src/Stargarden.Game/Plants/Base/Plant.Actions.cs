namespace Stargarden.Game;

// What kinds of several categories do alike.
public abstract partial class Plant
{
    /// <summary>How long a perish plant lingers after its last act.</summary>
    protected const float PerishDelay = 0.1f;

    private const float colorChangeTime = 0.5f;
    private const float YoungScale = 0.72f;
    private const float GrowUpSeconds = 0.6f;

    private static readonly Color produceColor = new(0.6f, 0.66f, 0.99f);

    protected Vector2 Feet => Position.Plus(0, -0.5f);

    /// <summary>Swallows the zombies that can be eaten and wounds the others. Returns how many it swallowed.</summary>
    protected static int Bite(IReadOnlyList<Zombie> zombies, int damage)
    {
        var swallowed = 0;
        foreach (var zombie in zombies)
        {
            if (zombie.CanBeEat)
            {
                zombie.DieWithoutDeathLanguage();
                swallowed++;
            }
            else
            {
                zombie.TakeDamage(damage);
            }
        }

        AudioManager.Instance.PlayChomperBiteSfx();
        return swallowed;
    }

    /// <summary>From now on it can be neither bitten nor hurt.</summary>
    protected void BecomeUntouchable() => (canTemporaryBeEat, isInvincible) = (false, true);

    /// <summary>The dust, thud and shake of a heavy blow on the ground.</summary>
    protected void Stomp()
    {
        GameConf.whiteMistEft.Play(Feet);
        AudioManager.Instance.PlaySquashSquishSfx();
        Utils.CameraShake();
    }

    protected List<Plant> OthersOn(Cell cell) => PlantManager.Instance.GetPlantListByCell(cell).FindAll(plant => plant != this);

    /// <summary>The nearest enemy on foot in the plant's row, from just behind it to <paramref name="front"/> ahead.</summary>
    protected Zombie? EnemyWithin(float front) => ZombieManager.Instance.GetNormalZombieNearestByLineAndAttackRange(Cell.Row, Position, front, shorterDetectDis);

    /// <summary>Every enemy in a stretch of the plant's row, the ends excluded, whatever state it is in.</summary>
    protected List<Zombie> EnemiesAlongRow(float back, float front) => ZombieManager.Instance.GetZombieList(zombie =>
        zombie.currentCell.Row == lineNum && zombie.Position.X > Position.X - back && zombie.Position.X < Position.X + front);

    /// <summary>Glows blue, and produces when the glow is full.</summary>
    protected void GlowAndProduce(Action produce)
    {
        // The glow rises for a third of its time, holds for a third and fades, always against the state's tint of the moment.
        Tween.Run(anim.Node, colorChangeTime * 3, t => Tint(Color.Lerp(StateTint, produceColor, Math.Min(1, 1.5f - Math.Abs(3 * t - 1.5f)))))
            .Eased(Ease.Linear);
        After(colorChangeTime, produce);
    }

    /// <summary>A plant that grows is drawn grown up. This shrinks it and takes away what it has yet to get.</summary>
    protected void LookYoung(params ReadOnlySpan<string> grownParts)
    {
        Hide(grownParts);
        Part("body").Scaled(YoungScale);
    }

    protected void PlayGrowUp(params ReadOnlySpan<string> grownParts)
    {
        Show(grownParts);
        Part("body").ScaleTo(1, GrowUpSeconds);
        anim.SetTrigger("GrowUpTrig");
        AudioManager.Instance.PlayPlantGrowUpSfx();
    }

    /// <summary>The detectable enemies of the plant's row that reach into a circle at <paramref name="offset"/> from it.</summary>
    protected IReadOnlyList<Zombie> EnemiesInCircle(Vector2 offset, float radius)
    {
        List<Zombie>? found = null;
        var colliders = Physics.OverlapCircle(Position + offset, radius, HitLayers.Zombie);
        for (var i = 0; i < colliders.Count; i++)
        {
            if (EnemyOfRow(colliders[i]) is { } zombie)
            {
                (found ??= []).Add(zombie);
            }
        }

        return found ?? (IReadOnlyList<Zombie>)[];
    }

    /// <summary>Whether <see cref="EnemiesInCircle"/> would find any, asked at every step by a plant that waits to strike.</summary>
    protected bool AnyEnemyInCircle(Vector2 offset, float radius) =>
        Physics.AnyInCircle(Position + offset, radius, HitLayers.Zombie, this, static (collider, plant) => plant.EnemyOfRow(collider) is not null);

    private Zombie? EnemyOfRow(Collider collider) =>
        collider.Node.Find<Zombie>() is { } zombie && zombie.currentCell.Row == Cell.Row && zombie.CanBeDetect() && zombie.IsInNormalZombieList() ? zombie : null;
}
