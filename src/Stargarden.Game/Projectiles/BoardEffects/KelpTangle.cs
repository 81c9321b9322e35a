/*
 * Plays a one-second drowning on a single zombie and kills it at the end. InitKelpTangleEft
 * fastens the tangle to its target, and the clip itself calls DragIntoWater at DrownTime. The kill
 * thus depends on the clip reaching its last moment.
 */
namespace Stargarden.Game;

/// <summary>Fronds that wind round a zombie and pull it under. It leaves no body.</summary>
public sealed class KelpTangle : BaseEffect
{
    public const float PullTime = 0.65f;
    public const float DrownTime = 1;

    private static readonly Vector2 Offset = new(-0.3f, -0.32f);

    /// <summary>
    /// Each frond starts 0.04 seconds after the one before, so the fourth, index 3, starts at 0.12,
    /// and its sway runs a quarter phase further on.
    /// </summary>
    public static readonly EffectTemplate<KelpTangle> Template = new("kelp-tangle", _ => new[] { "back-left", "front-right", "back-right", "front-left" }
        .Index()
        .Aggregate(Clip.Once(DrownTime), (clip, frond) => clip
            .Stretch(frond.Item, (0.04f * frond.Index, 0.6f, 0), (0.3f, 1.1f, 1.3f), (0.45f, 0.85f, 1.15f), (PullTime, 0.9f, 1.25f), (DrownTime, 1, 0))
            .Swing(frond.Item, 6, phase: 0.25f * frond.Index, cycles: 3))
        .MoveY("jaws", (0, -0.9f), (0.3f, 0.25f), (0.45f, 0.12f), (PullTime, 0.2f), (DrownTime, -0.9f))
        .Scale("jaws", (0.05f, 0), (0.3f, 1.3f), (0.45f, 1), (0.9f, 1), (DrownTime, 0)).Rotate("jaws", (0.2f, 25), (0.42f, -15), (PullTime, 0))
        .Breathe("foam", 0.12f, cycles: 5).Scale("ripple", (0, 0.4f), (DrownTime, 1.3f))
        .Call<KelpTangle>(DrownTime, kelp => kelp.DragIntoWater()));

    private Zombie targetZombie = null!;

    public void InitKelpTangleEft(Zombie zombie)
    {
        InitEft(zombie.Position + Offset);
        targetZombie = zombie;
        // One above the zombie's topmost sprite and, for the back part, one below its lowest, so
        // that the fronds enclose it.
        InitSort(zombie.GetMaxSrSortingOrder() + 1);
        SortPart("back", zombie.GetMinSrSortingOrder() - 1);
        Node.SetParent(zombie.Node);
    }

    /// <summary>The zombie takes its tangle to the pool with it.</summary>
    private void DragIntoWater()
    {
        targetZombie.CreateSplashingWater();
        AudioManager.Instance.PlayZombieEnterWaterSfx();
        targetZombie.DieWithoutDeathLanguage();
    }
}
