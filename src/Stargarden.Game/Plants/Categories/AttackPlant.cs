namespace Stargarden.Game;

/// <summary>A plant that hurts zombies, and the two boosts that other plants can give its attack.</summary>
public abstract class AttackPlant : Plant
{
    /// <summary>The attack of the plants that strike only once.</summary>
    protected const int BlastDamage = 1800;

    private const float CoffeeShare = 0.1f;
    private const int PumpkinBonus = 5;
    private const float strengthenByCraterisPumpkinTime = 20;

    public int defaultAttackValue = 20;

    private float strengthenByCraterisPumpkinTimer;

    public bool isStrengthenByCoffee { get; private set; }

    private bool isStrengthenByCraterisPumpkin => strengthenByCraterisPumpkinTimer > 0;

    public int AttackValue() =>
        defaultAttackValue + (isStrengthenByCoffee ? (int)(defaultAttackValue * CoffeeShare) : 0) + (isStrengthenByCraterisPumpkin ? PumpkinBonus : 0);

    public void ImproveAttackValueByCoffee()
    {
        if (!isStrengthenByCoffee)
        {
            isStrengthenByCoffee = true;
            GameConf.attackParticle.Play(Position);
        }
    }

    public void ImproveAttackValueByCraterisPumpkin()
    {
        if (!isStrengthenByCraterisPumpkin)
        {
            strengthenByCraterisPumpkinTimer = strengthenByCraterisPumpkinTime * Rng.Jitter();
            GameConf.attackParticle.Play(Position);
        }
    }

    public override void InitPlant(Cell cell)
    {
        base.InitPlant(cell);
        (isStrengthenByCoffee, strengthenByCraterisPumpkinTimer) = (false, 0);
    }

    protected override void EnableAwakeUpdate()
    {
        if (isStrengthenByCraterisPumpkin)
        {
            strengthenByCraterisPumpkinTimer -= Time.Delta;
        }
    }

    /// <summary>The wait after a shot or a throw: jittered, and twice as long for a plant that is cold when it starts.</summary>
    protected float CooldownOf(float seconds) => seconds * Rng.Jitter() * (IsCold ? 2 : 1);
}
