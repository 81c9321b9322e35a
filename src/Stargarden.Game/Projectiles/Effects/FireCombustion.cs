/*
 * Plays one pooled rig that holds both flames and picks the set to show at each start.
 */
namespace Stargarden.Game;

/// <summary>A short burst of flame: orange for fire, violet where something perishes.</summary>
public sealed class FireCombustion : BaseEffect
{
    /// <summary>
    /// Scaled only after the start, because InitEft puts the scale back to one.
    /// </summary>
    public static void Play(Vector2 position, float scale = 1) => Start(position, isPerish: false).Node.Scaled(scale);

    public static void PlayPerish(Vector2 position)
    {
        Start(position, isPerish: true).Node.Scaled(1.4f);
        AudioManager.Instance.PlayPerishSfx();
    }

    private static FireCombustion Start(Vector2 position, bool isPerish)
    {
        var flame = GameConf.fireStarBulletCombustionEft.Play(position);
        var rig = flame.anim.Node;
        // Both sets are switched on each use, since a reused rig may still show the other one.
        rig["perish-fire"].Active = isPerish;
        rig["fire"].Active = rig["glow"].Active = rig["embers"].Active = !isPerish;
        return flame;
    }
}
