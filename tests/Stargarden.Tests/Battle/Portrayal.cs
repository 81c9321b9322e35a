/*
 * Turns a component into a list of strings, so that two moments can be compared with plain list
 * equality and a failure shows the line that differs. The facts of its type come first, then one
 * line for each node of its tree, parents before their children. It only reads, so a portrait can
 * be taken in mid-battle.
 */
namespace Stargarden.Tests;

/// <summary>What can be seen of an object and what other code can ask of it, as lines to compare.</summary>
internal static class Portrayal
{
    /// <summary>The avocado's stone shows a star that is drawn anew in each life.</summary>
    private const string RandomPart = "space-avocado/whole/body/core/star";

    /// <summary>
    /// A node's path is part of its line and of its descendants' lines, so this filter drops the
    /// star together with whatever hangs below it.
    /// </summary>
    public static List<string> Of(Component subject) => [.. Facts(subject), .. Parts(subject.Node, "").Where(line => !line.Contains(RandomPart))];

    /// <summary>
    /// Components that are not a plant, zombie or bullet have no facts here and are compared by
    /// their nodes alone.
    /// </summary>
    private static IEnumerable<string> Facts(Component subject) => subject switch
    {
        Plant p => [EntityFacts(p), $"{p.plantState} asleep={p.isSleep} edible={p.CanBeEat()} led={p.isStrengtherByLeader} rests={p.RestsOnCell}"],
        Zombie z =>
        [
            EntityFacts(z),
            $"{z.zombieState} eats={z.CanEat()} attack={z.attackValue} moving={z.isMoving} heading={z.Heading} static={z.rb.IsStatic} listed={z.IsInNormalZombieList()}",
            $"flying={z.isFlying} ground={z.isUnderGround} diving={z.isUnderWater} blur={z.isBlur} jumping={z.isJumping} soil={z.isInSoil} water={z.isInWater}",
            $"thrown={z.isBeThrowing} switching={z.isSwitchingLine} butter={z.isStopByButter} boosted={z.isGetSpeedImproveByChargeFlag}",
            $"hand={z.isHaveHand} head={z.isHaveHead} dying={z.isDying} helmet={z.helmetArmor?.CurrentArmorHP} shield={z.shieldArmor?.CurrentArmorHP}",
        ],
        Bullet b => [$"attack={b.attackValue} velocity={b.rb.Velocity} locked={b.isOnlyLine} high={b.isHighBullet}"],
        _ => [],
    };

    private static string EntityFacts(Entity e) => $"health={e.currentHP}/{e.maxHP} {e.abnormalState} invincible={e.isInvincible} immune={e.IsImmuneAbnormality()}";

    private static IEnumerable<string> Parts(Node node, string path)
    {
        path = $"{path}/{node.Name}";
        var facts = $"{path} pos={node.LocalPosition:0.00} scale={node.LocalScale:0.00} mirrored={node.Mirrored} opacity={node.Opacity:0.00} solid={node.Find<Collider>()?.Enabled}";
        if (node.Find<SpriteRenderer>() is { } sr)
        {
            facts += $" {sr.Sprite} {sr.Color} {sr.MaterialColor} visible={sr.Visible}";
        }

        if (node.Find<Animator>() is { } animator)
        {
            facts += $" at={node.LocalPosition:0.00} animated={animator.Enabled && animator.Speed > 0} playing={animator.Playing} mode={animator.Mode}";
        }

        // An inactive child is left out with its whole subtree, so a part that is wrongly shown or
        // hidden changes the number of lines. The root itself is described even when inactive.
        return node.Children.Where(child => child.Active).SelectMany(child => Parts(child, path)).Prepend(facts);
    }
}
