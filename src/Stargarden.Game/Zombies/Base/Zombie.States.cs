/*
 * Applies and removes what plants put on a zombie. Butter, feather and kelp are each held through
 * a handle, at most one at a time, and their removal can be called when nothing is there. Charm
 * changes the zombie's side for the rest of its life, and the overrides of the abnormal states add
 * its tint, sounds and exceptions to the base behaviour. PlantEftUpdate has to run on each step
 * for butter to wear off.
 */
namespace Stargarden.Game;

// What plants can put on a zombie: the abnormal states, charm, butter, a gunpowder feather and kelp.
public abstract partial class Zombie
{
    /// <summary>Where butter lands.</summary>
    private const string ButterPart = "eyes";

    private static readonly Color CharmTint = new(0.9f, 0.4f, 0.9f);

    private Handle<FaceButterEft> faceButter;
    private Handle<GunpowderCrowFeather> cowFeather;
    private Handle<KelpTangle> kelpTangle;
    private float faceButterTimer;

    /// <summary>Fights for the player. Nothing turns it back.</summary>
    public bool isBeCharm { get; private set; }

    public bool isStopByButter { get; private set; }

    public bool isCarryCrowFeather => cowFeather.Value is not null;

    /// <summary>
    /// BeFaceButter looks this part up by name, so it is added to the named ones.
    /// </summary>
    public override IEnumerable<string> NamedParts => [.. base.NamedParts, ButterPart];

    /// <summary>
    /// Freezing falls back to cold in these states, and butter, hops and pushes are refused.
    /// </summary>
    private bool IsOutOfReach => isJumping || isFlying || isUnderGround || isUnderWater;

    public virtual void TranslationToCharmState()
    {
        if (!CanBeCharm || IsPooled || isDied)
        {
            return;
        }

        // Taken out under its old side and added again under the new one, so the flag must change
        // between the two calls.
        ZombieManager.Instance.RemoveZombie(this);
        isBeCharm = true;
        ZombieManager.Instance.AddZombie(this);
        // Called after isBeCharm is set, so that the override below applies the charm tint.
        TranslationToNormalState();
        RemoveFeather();
        RemoveFaceButter();
        shieldArmor?.TurnToCharm();
        AudioManager.Instance.PlayTransToCharmSfx();
        Node.Mirrored = true;
    }

    public override void TranslationToNormalState()
    {
        base.TranslationToNormalState();
        if (isBeCharm)
        {
            Tint(CharmTint);
        }
    }

    public override void TranslationToColdState(float coldSeconds)
    {
        // Tested before the base call makes the zombie cold, so the sound marks the start and not
        // a renewal.
        if (!IsCold)
        {
            AudioManager.Instance.PlayColdSfx();
        }

        base.TranslationToColdState(coldSeconds);
    }

    public override void TranslationToFreezeState(float freezeSeconds)
    {
        if (IsOutOfReach)
        {
            // freezeSeconds is not used here; the chill lasts ColdAfterFreezeSeconds instead.
            TranslationToColdState(ColdAfterFreezeSeconds);
        }
        else
        {
            base.TranslationToFreezeState(freezeSeconds);
        }
    }

    public void BeFaceButter(float butterTime)
    {
        if (IsOutOfReach || IsPooled || isDied)
        {
            return;
        }

        (isStopByButter, faceButterTimer) = (true, Math.Max(faceButterTimer, butterTime));
        // Needed after each change of isStopByButter, here and in RemoveFaceButter, to bring the
        // clip's speed into line.
        SetAnimSpeed();
        // A second hit only prolongs the butter already there: with 3 seconds left, a hit of 2
        // leaves 3 and a hit of 5 gives 5.
        if (faceButter.Value is null)
        {
            var butter = GameConf.faceButterEft.Take();
            butter.InitFaceButter(Part(ButterPart).Position, GetMaxSrSortingOrder() + 1, Node);
            faceButter = butter;
        }
    }

    public void RemoveFaceButter()
    {
        (isStopByButter, faceButterTimer) = (false, 0);
        faceButter.Value?.SelfDestroy();
        SetAnimSpeed();
    }

    public void CarryCrowFeather(GunpowderCrowFeather targetFeather)
    {
        // The earlier feather is destroyed first, as overwriting the handle would leave it
        // attached with nothing to remove it.
        RemoveFeather();
        cowFeather = targetFeather;
        targetFeather.Node.SetParent(Node);
    }

    public void RemoveFeather() => cowFeather.Value?.SelfDestroy();

    public void BeTangleToWater()
    {
        // A zombie already tangled is left alone, so one kelp holds it at a time.
        if (!IsPooled && kelpTangle.Value is null)
        {
            var tangle = GameConf.kelpTangle.Play(Position.Plus(-0.3f, -0.32f));
            tangle.InitKelpTangleEft(this);
            kelpTangle = tangle;
            AudioManager.Instance.PlayKelpTangleSfx();
        }
    }

    protected void PlantEftUpdate()
    {
        if (isStopByButter && (faceButterTimer -= Time.Delta) <= 0)
        {
            RemoveFaceButter();
        }
    }

    protected override void CreateIcicleEft()
    {
        if (!isInWater)
        {
            base.CreateIcicleEft();
        }
    }

    protected override void CreateElectricShockBullet()
    {
        var zombies = ZombieManager.Instance;
        var fellow = isBeCharm ? zombies.GetSecondNearestCharmZombieByZombie(this) : zombies.GetSecondNearestNormalZombieByZombie(this);
        // The shock jumps to a fellow of the same side; with none left, the zombie itself is the
        // target.
        BulletConf.electricShockBullet.Take().InitPlantElectricShockBullet(Position, fellow ?? this);
    }
}
