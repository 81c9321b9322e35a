/*
 * Counts a timer down in EnableAwakeUpdate, so production stands still while the plant sleeps or
 * is disabled. At zero the timer is rolled again, and ProduceAnim hands ProduceStarLight to the
 * glow and sets the clip's trigger. Kinds implement ProduceStarLight and can use the Produce
 * helpers, which create pickups at the plant's position.
 */
namespace Stargarden.Game;

/// <summary>A plant that makes starlight on a timer, glowing blue as it does.</summary>
public abstract class ProducePlant : Plant
{
    public float produceDuration = 24;

    protected float produceTimer;

    /// <summary>The trigger whose clip goes with each product.</summary>
    protected virtual string ProduceTrigger => "Bloom";

    public abstract void ProduceStarLight();

    public override void InitPlant(Cell cell)
    {
        base.InitPlant(cell);
        // The first wait, 3 to 12.5 seconds, is shorter than a full round of about 24.
        produceTimer = Rng.Range(3, 12.5f);
    }

    protected override void EnableAwakeUpdate() => ProduceStarLightUpdate();

    protected void ProduceStarLightUpdate()
    {
        // The end of the game is tested first, so the timer stops then as well.
        if (!LVManager.Instance.isGameEnd && (produceTimer -= Time.Delta) <= 0)
        {
            produceTimer = CountNextProduceTime();
            ProduceAnim();
        }
    }

    /// <summary>
    /// With 24 and no cold, the wait is 23.5 to 25 seconds.
    /// </summary>
    protected virtual float CountNextProduceTime() => (produceDuration + Rng.Range(-0.5f, 1)) * (IsCold ? 0.5f : 1);

    protected virtual void ProduceAnim()
    {
        GlowAndProduce(ProduceStarLight);
        anim.SetTrigger(ProduceTrigger);
    }

    protected void ProduceSmallStarLight() => Produce(GameConf.smallStarLight);

    protected void ProduceMediumStarLight(int count = 1) => Produce(GameConf.mediumStarLight, count);

    protected void ProduceBigStarLight(int count = 1) => Produce(GameConf.bigStarLight, count);

    protected void Produce(Template<Sun> pickup, int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            SunManager.Instance.CreateStarLight(pickup, Position);
        }
    }
}
