/*
 * Gives the giants a shared hammer blow, throw and fall, all timed by animation clips. While he
 * eats, each update aims at one kind of target; the Swing clip then ends in an event that reaches
 * DoHammerStrike through GiantZombieAnimTrig, which strikes that kind and starts Recovery. Damage
 * taken sets off the throw, and an event late in its clip hides the carried figure and hands over
 * to the subclass. Subclasses decide what is thrown and what else happens with each blow.
 */
namespace Stargarden.Game;

/// <summary>Flattens a whole cell with each blow of his hammer, and at half health throws the little zombie that he carries.</summary>
public abstract class GiantZombie : Zombie
{
    private const int HammerDamage = 1500;
    private const int FirstThrowColumn = 5;
    private const string ThrowTrig = "ThrowTrig";
    private const string StruckTrig = "StruckTrig";

    private static readonly Clip Stride = ZombieMotions.Gait(2.6f, stride: 14, lean: 2).Swing("junior", 6, phase: -0.2f, cycles: 2).Swing("hammer", 3, phase: -0.4f);

    /// <summary>Only as far as the blow, which starts <see cref="Recovery"/>: that one must play out even when nothing is left to strike.</summary>
    private static readonly Clip Swing = Clip.Once(1.5f)
        .Rotate("torso", (0, 0), (1.1f, -13), (1.3f, -15), (1.5f, 17)).Rotate("head", (0, 0), (1.1f, -8), (1.5f, 4))
        .Rotate("front-arm", (0, 0), (1.1f, -85), (1.3f, -92), (1.5f, -22)).Rotate("forearm", (0, 0), (1.1f, 10), (1.3f, 5), (1.5f, 32))
        .Rotate("hammer", (0, 0), (1.1f, -15), (1.3f, -18), (1.5f, 28)).Rotate("back-arm", (0, 0), (1.1f, -35), (1.5f, 20))
        .Event(1.5f, (GiantZombieAnimTrig relay) => relay.DoHammerStrike());

    /// <summary>
    /// The tracks open on the angles where Swing ends, such as 17 for the torso and 28 for the
    /// hammer, so the two clips join without a jump. Change an angle in one and the other must
    /// follow.
    /// </summary>
    private static readonly Clip Recovery = Clip.Once(1.1f).Standing()
        .Rotate("torso", (0.4f, 17), (1.1f, 0)).Rotate("head", (0, 4), (0.1f, 11), (1.1f, 0))
        .Rotate("front-arm", (0.4f, -22), (1.1f, 0)).Rotate("forearm", (0.4f, 32), (1.1f, 0))
        .Rotate("hammer", (0, 28), (0.08f, 21), (0.18f, 28), (0.4f, 28), (1.1f, 0)).Rotate("back-arm", (0.4f, 20), (1.1f, 0))
        .MoveY("junior", (0, 0), (0.12f, 0.2f), (0.3f, 0));

    /// <summary>
    /// The event at 0.9 seconds falls on the last key of "junior", so the thrown zombie takes over
    /// from the point that the carried figure has reached.
    /// </summary>
    private static readonly Clip Throw = Clip.Once(1.5f).Standing()
        .Rotate("back-arm", (0, 0), (0.55f, -215), (0.75f, -215), (0.95f, -50), (1.5f, 0))
        .Rotate("torso", (0, 0), (0.7f, -12), (0.95f, 14), (1.5f, 0)).Rotate("head", (0, 0), (0.55f, -16), (0.95f, 6), (1.5f, 0))
        .Move("junior", (0.5f, 0, 0), (0.75f, -0.1f, 0.5f), (0.9f, -0.9f, 0.95f))
        .Event(0.9f, (GiantZombieAnimTrig relay) => relay.DoThrowLittleZombie());

    /// <summary>
    /// The crash event at 1.3 seconds coincides with the body first reaching -84 degrees; the later
    /// keys of the whole figure are only its bounce.
    /// </summary>
    private static readonly Clip Topple = ZombieMotions.Dying(Clip.Once(2.6f)
        .Rotate(Art.Whole, (0, 0), (0.4f, 6), (0.8f, -5), (1.3f, -84), (1.42f, -78), (1.56f, -84))
        .Move(Art.Whole, (0.8f, 0, 0), (1.3f, 0.4f, -0.1f))
        .Rotate("front-arm", (0, 0), (0.8f, 20), (1.2f, -45), (1.9f, 30))
        .Rotate("back-arm", (0.8f, 0), (1.2f, -60), (1.9f, 20)).Rotate("front-leg", (0.8f, 0), (1.3f, -35), (1.8f, 0))
        .Event(1.3f, (GiantZombieAnimTrig relay) => relay.DieToFall()));

    /// <summary>
    /// Static fields are initialised from top to bottom, so this must stay below the clips that it
    /// joins; placed above them it would receive null.
    /// </summary>
    protected static readonly Motion Lumber = ZombieMotions.Humanoid(Stride, bite: Swing)
        .OnTrigger(StruckTrig, Recovery)
        .OnTrigger(ThrowTrig, Throw)
        .Finally(ZombieMotions.DieTrig, Topple);

    /// <summary>
    /// Cleared when the throw is triggered, not when the pupil leaves his back. In between,
    /// isHaveLittleZombie is still true.
    /// </summary>
    private bool isReadyToThrowLittleZombie;

    /// <summary>What the hammer was raised at. It comes down on that kind alone, whatever else has stepped in since.</summary>
    private bool isHammerStrikePlant, isHammerStrikeZombie, isHammerStrikeObstacle;

    public override bool IsGiantZombie => true;

    public override bool CanBeEat => false;

    public override float HPForLostHand => 2000;

    public override float HPForLostHead => 1000;

    protected bool isHaveLittleZombie => littleZombie.Active;

    protected Node littleZombie => Part("junior");

    protected override float defaultAttackDis => 1.4f;

    protected override bool BitesOnTimer => false;

    protected override EffectTemplate<BaseEffect> AshBody => GameConf.giantExplosionBody;

    public static void HammerSfxAndScreenShake()
    {
        AudioManager.Instance.PlaySquashSquishSfx();
        Utils.CameraShake();
    }

    public override void InitZombie(int row, Vector2 pos)
    {
        base.InitZombie(row, pos);
        isReadyToThrowLittleZombie = true;
        ClearHammerStrikeTarget();
    }

    private void ClearHammerStrikeTarget() => (isHammerStrikePlant, isHammerStrikeZombie, isHammerStrikeObstacle) = (false, false, false);

    public override void TranslationToDieState()
    {
        base.TranslationToDieState();
        AudioManager.Instance.PlayGiantZombieDieSfx();
    }

    /// <summary>
    /// Recovery is triggered before anything is struck, and the sound, the shake and the subclass's
    /// event follow even when StrikeAimed finds no target.
    /// </summary>
    public void DoHammerStrike()
    {
        anim.SetTrigger(StruckTrig);
        StrikeAimed();
        HammerSfxAndScreenShake();
        EventWhenDoHammerStrike();
    }

    /// <summary>
    /// Hiding the part turns isHaveLittleZombie false, so the pupil is not counted as carried once
    /// he is in the air.
    /// </summary>
    public void DoThrowLittleZombie()
    {
        littleZombie.Active = false;
        ThrowLittleZombie();
    }

    protected abstract void EventWhenDoHammerStrike();

    protected abstract void ThrowLittleZombie();

    /// <summary>
    /// Aims before the base update, so that the flags hold the latest target seen when the blow
    /// lands.
    /// </summary>
    protected override void NormalEatUpdate()
    {
        Aim(GetPlantToEat() is not null, GetCharmZombieToEatByZombie() is not null, GetCharmObstacleToEatByNormalZombie() is not null);
        base.NormalEatUpdate();
    }

    protected override void CharmEatUpdate()
    {
        Aim(false, GetNormalZombieToEatByCharmZombie() is not null, GetNormalObstacleToEatByCharmZombie() is not null);
        base.CharmEatUpdate();
    }

    /// <summary>Whatever stands in his way, edible or not.</summary>
    protected override Plant? GetPlantToEat() => PlantManager.Instance.GetPlantByLineMinDistance(lineNum, Position, attackDistance, backDetectDistance);

    /// <summary>
    /// Ignores the damage figure: plants are squashed outright, and with the one struck go the
    /// others in its cell, except invincible ones. A plant without a cell is squashed alone.
    /// </summary>
    protected override void DamagePlant(Plant plant, int damage)
    {
        foreach (var victim in plant.currentCell is { } cell ? PlantManager.Instance.GetPlantListByCell(cell) : [plant])
        {
            if (!victim.isInvincible)
            {
                victim.DieBySquish();
            }
        }
    }

    protected override void CreateFallHand() => Show("bandage");

    /// <summary>The first kind found, in the order of the bite; with nothing found the aim stays where it was.</summary>
    private void Aim(bool plant, bool zombie, bool obstacle)
    {
        // With a zombie and an obstacle both in reach the flags become (false, true, false). The
        // obstacle flag needs only the other two to be false, since this test has ruled out
        // finding nothing.
        if (plant || zombie || obstacle)
        {
            (isHammerStrikePlant, isHammerStrikeZombie, isHammerStrikeObstacle) = (plant, !plant && zombie, !plant && !zombie);
        }
    }

    /// <summary>As <see cref="Zombie.StrikePrey"/>, but only at the kind it aimed at; a charmed giant aims at no plant.</summary>
    private void StrikeAimed()
    {
        // The target is looked up again, as it may have changed since the aim. A giant charmed
        // after aiming at a plant fails here, and because the other two flags are then false, his
        // blow hits nothing.
        if (isHammerStrikePlant && !isBeCharm && GetPlantToEat() is { } plant)
        {
            DamagePlant(plant, HammerDamage);
        }
        else if (isHammerStrikeZombie && (isBeCharm ? GetNormalZombieToEatByCharmZombie() : GetCharmZombieToEatByZombie()) is { } zombie)
        {
            DamageZombie(zombie, HammerDamage);
        }
        else if (isHammerStrikeObstacle)
        {
            (isBeCharm ? GetNormalObstacleToEatByCharmZombie() : GetCharmObstacleToEatByNormalZombie())?.TakeDamage(HammerDamage);
        }
    }

    protected override void ExtraEventWhenTakeDamage()
    {
        // With a maxHP of 3000 the throw comes at 1500 or less. In a column below 5 the flag stays
        // set, so later damage tests again.
        if (isReadyToThrowLittleZombie && currentCell.Column >= FirstThrowColumn && currentHP <= maxHP / 2)
        {
            isReadyToThrowLittleZombie = false;
            anim.SetTrigger(ThrowTrig);
        }
    }
}

/// <summary>
/// Clip events arrive here and pass to the Owner; the crash of his fall uses no giant's state and
/// so goes to a static method.
/// </summary>
public sealed class GiantZombieAnimTrig : Relay<GiantZombie>
{
    public void DoHammerStrike() => Owner.DoHammerStrike();

    public void DoThrowLittleZombie() => Owner.DoThrowLittleZombie();

    public void DieToFall() => GiantZombie.HammerSfxAndScreenShake();
}
