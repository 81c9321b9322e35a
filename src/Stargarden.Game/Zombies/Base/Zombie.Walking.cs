/*
 * Sets how fast a zombie walks and turns that into the velocity of its body. The tier setters go
 * through SetSpeedTier, which scales moveSpeedValue and the clip by one rate, so that the stride
 * keeps pace with the ground covered. On walking steps ActUpdate calls WalkingVelocity, which
 * applies stops, cold and the charge flag afresh, so moveSpeedValue itself stays free of passing
 * effects.
 */
namespace Stargarden.Game;

public abstract partial class Zombie
{
    protected const float lowSpeedValue = 0.3f;
    protected const float highSpeedValue = 0.67f;
    protected const float higherSpeedValue = 0.8f;
    protected const float highestSpeedValue = 0.9f;
    private const float chargeSpeedImproveValue = 1.2f;
    private const float heavyArmorSpeedImproveValue = 0.8f;
    private const float RowPull = 2;

    public float moveSpeedValue;
    public bool isMoving = true;

    private float getSpeedImproveByChargeFlagTimer;

    public bool isFaceFront { get; private set; } = true;

    public bool isGetSpeedImproveByChargeFlag => getSpeedImproveByChargeFlagTimer > 0;

    /// <summary>Frozen or buttered.</summary>
    public bool IsStopAction => IsFrozen || isStopByButter;

    /// <summary>-1 for a zombie that walks towards the house, 1 for one that walks away from it.</summary>
    public int Heading => isBeCharm || !isFaceFront ? 1 : -1;

    public void SetNormalMoveSpeed() => SetSpeedTier(lowSpeedValue, 0.2f);

    public void SetHighMoveSpeed() => SetSpeedTier(highSpeedValue, 0.02f);

    public void SetHigherMoveSpeed() => SetSpeedTier(higherSpeedValue, 0.015f);

    public void SetHighestMoveSpeed() => SetSpeedTier(highestSpeedValue, 0.01f);

    /// <summary>
    /// Takes the value as given, without jitter or kind factor, and plays the clip at a base rate
    /// of 1.
    /// </summary>
    public void SetMoveSpeedValue(float speedValue)
    {
        (moveSpeedValue, isMoving) = (speedValue, true);
        SetAnimSpeedByMoveSpeed(1);
    }

    public void SetAnimSpeedByMoveSpeed(float animRate)
    {
        defaultAnimSpeed = animRate;
        SetAnimSpeed();
    }

    public void SetStartMove() => isMoving = true;

    public void SetStopMove() => isMoving = false;

    /// <summary>
    /// Lengthens the boost without strengthening it: two calls of 3 leave 6 on the timer, still at
    /// 1.2 times the speed.
    /// </summary>
    public void GetSpeedImproveByChargeFlag(float getTime) => getSpeedImproveByChargeFlagTimer += getTime;

    public void FaceFront() => (isFaceFront, Node.Mirrored) = (true, isBeCharm);

    public void FaceBack() => (isFaceFront, Node.Mirrored) = (false, true);

    protected virtual void InitMoveSpeed() => SetNormalMoveSpeed();

    /// <summary>Nothing stops the clip of a dying zombie, or it would never leave.</summary>
    protected override void SetAnimSpeed() => anim.Speed = defaultAnimSpeed * (isDied ? 1 : IsStopAction ? 0 : IsCold ? 0.5f : 1);

    private void SetSpeedTier(float speed, float jitter)
    {
        // The charge factor wins over the heavy armour one. With a jitter of 1, a charge kind on
        // the normal tier gets 1.2 * 0.3 = 0.36 and a clip rate of 1.2.
        var rate = Rng.Jitter(jitter) * (IsChargeZombie ? chargeSpeedImproveValue : IsHeavyArmorZombie ? heavyArmorSpeedImproveValue : 1);
        (moveSpeedValue, isMoving) = (rate * speed, true);
        SetAnimSpeedByMoveSpeed(rate);
    }

    private Vector2 WalkingVelocity()
    {
        var speed = !isMoving || IsStopAction ? 0 : moveSpeedValue * (IsCold ? 0.5f : 1) * (isGetSpeedImproveByChargeFlag ? chargeSpeedImproveValue : 1);
        // A zombie 0.5 off its row is drawn back at 2 * 0.5 = 1, ever slower until 0.01 is left.
        // The pull ignores speed, so it also acts on a frozen one.
        var offRow = currentCell.position.Y - Position.Y;
        return new(speed * Heading, isSwitchingLine || isBeThrowing || Math.Abs(offRow) <= 0.01f ? 0 : RowPull * offRow);
    }

    private void SelfStrengthenUpdate() => getSpeedImproveByChargeFlagTimer = Math.Max(0, getSpeedImproveByChargeFlagTimer - Time.Delta);
}
