/*
 * Closes fronds around a zombie, with the clip itself calling back into KelpTangle: Pull at 0.6 s
 * sinks the target for 0.3 s, and DragIntoWater kills it at 0.9 s, just as the sinking ends. The
 * clip's end at 1 s releases the effect.
 */
namespace Stargarden.Game;

public static partial class GameConf
{
    public static readonly EffectTemplate<KelpTangle> kelpTangle = new("kelp-tangle", _ => Clip.Once(1)
        .Stretch("front", (0, 0.7f, 0), (0.25f, 1, 1.25f), (0.45f, 0.9f, 1.1f), (0.7f, 0.85f, 1.2f), (1, 0.8f, 0.1f))
        .Stretch("back", (0, 0.7f, 0), (0.3f, 1.1f, 1.3f), (0.7f, 0.9f, 1.15f), (1, 0.9f, 0.1f))
        .Rotate("front-left", (0, 24), (0.35f, -10), (0.7f, -4))
        .Rotate("front-right", (0, -24), (0.35f, 10), (0.7f, 4))
        .Scale("jaws", (0.2f, 1), (0.35f, 1.35f), (0.45f, 0.9f), (0.6f, 1))
        .Call<KelpTangle>(0.6f, tangle => tangle.Pull(0.3f))
        .Call<KelpTangle>(0.9f, tangle => tangle.DragIntoWater()));
}

/// <summary>The fronds that close around a zombie and pull it under.</summary>
public sealed class KelpTangle : BaseEffect
{
    private Handle<Zombie> targetZombie;

    /// <summary>
    /// Call it after Play, because InitEft moves the node to the effect manager and resets the draw
    /// order. The back fronds then go below the zombie's lowest sprite and the rest above its
    /// highest.
    /// </summary>
    public void InitKelpTangleEft(Zombie target)
    {
        targetZombie = target;
        Node.SetParent(target.Node);
        InitSort(target.GetMaxSrSortingOrder() + 1);
        SortPart("back", target.GetMinSrSortingOrder() - 1);
    }

    public void Pull(float seconds) => targetZombie.Value?.SinkOutOfSight(seconds);

    public void DragIntoWater()
    {
        // The handle gives null once the zombie is gone, and then there is no splash, sound or
        // death.
        if (targetZombie.Value is { } zombie)
        {
            zombie.CreateSplashingWater();
            AudioManager.Instance.PlayZombieEnterWaterSfx();
            zombie.DieWithoutDeathLanguage();
        }
    }
}
