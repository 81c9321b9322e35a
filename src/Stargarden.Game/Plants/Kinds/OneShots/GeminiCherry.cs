/*
 * Explodes when the fuse clip reaches second 1 and calls Boom through the relay. AddBoomCells
 * gives the area, EventWhenBoomKills answers each kill with stars, and BoomEffect adds the show.
 * PerishGeminiCherry derives from this class and replaces the last two, so a change to them does
 * not reach it.
 */
namespace Stargarden.Game;

/// <summary>Blows up the nine cells around it; every zombie that it kills becomes three homing stars.</summary>
public class GeminiCherry : AshesPlant
{
    private const int StarsPerKill = 3;

    /// <summary>
    /// PerishGeminiCherry copies the shadow width, clip-only parts and motion from here, so edits
    /// to those change both plants.
    /// </summary>
    public static readonly PlantTemplate Template = new("gemini-cherry", () => new GeminiCherry())
    {
        Cost = 150,
        Cooldown = PlantTemplate.VerySlowCooldown,
        StartCooldown = 25,
        ShadowWidth = 1.15f,
        ClipOnlyParts = ["flash"],
        Motion = Motions.Idle(Motions.Breathe("body").Swing("left-twin", 5).Swing("right-twin", -5).Pulse("sparks", 0.05f, cycles: 3), "eyes", "twin-eyes")
            .Finally(Motions.Fuse, Motions.Swell("body", 1)
                .Scale("left-twin", (0, 1), (0.2f, 1.2f), (0.4f, 1), (0.6f, 1.25f), (0.75f, 1.1f), (1, 1.3f))
                .Scale("right-twin", (0.2f, 1), (0.4f, 1.2f), (0.6f, 1.05f), (1, 1.3f))
                .MoveY("sparks", (0, 0), (1, -0.6f))
                .Event(1, (GeminiCherryAnimationTrigger relay) => relay.Boom())),
        Description = "种下片刻后爆炸，重创周围九格内的所有僵尸。每炸倒一只，就会放出三颗追踪的粉色星星。",
        Flavor = "“数到三一起炸。”“是数到三就炸，还是数完三再——”",
    };

    public override PlantType plantType => PlantType.双子樱桃;

    /// <summary>
    /// A reach of 1 on each side gives 3 × 3 = 9 cells.
    /// </summary>
    protected override void AddBoomCells() => AddBoomSquare(1);

    /// <summary>
    /// Four kills send out twelve stars, each three from where its zombie fell.
    /// </summary>
    protected override void EventWhenBoomKills(Zombie zombie) => BulletManager.Instance.CreatePinkBulletOneByOne(StarsPerKill, zombie.Position, ShadowY);

    protected override void BoomEffect()
    {
        GameConf.becomeStarsEffect.Play(Position);
        AudioManager.Instance.PlayCherryBoomSfx();
    }
}

public sealed class GeminiCherryAnimationTrigger : Relay<GeminiCherry>
{
    public void Boom() => Owner.Boom();
}
