/*
 * Builds tweens that read a start value, blend towards an end and write the result back. The read
 * sits in a function that Tween.Advance calls on the first step after any delay, once earlier
 * rivals are muted, so a delayed tween starts from wherever the object then is. Tweens of a node
 * target the node and those of a renderer the renderer; target and channels decide which tweens
 * are muted and which KillTweens ends. Shake stands apart: it claims no channel and layers its
 * offset on other movement.
 */
namespace Stargarden.Engine;

/// <summary>The usual tweens of objects and of what they draw.</summary>
public static class Tweens
{
    /// <summary>Kills the tweens of this object's pose (or only those on some channels), not its children's or its renderers'.</summary>
    public static void KillTweens(this Node node, TweenChannel only = TweenChannel.None) => node.World.Tweens.Kill(node, only);

    public static void KillTweens(this Renderer renderer, TweenChannel only = TweenChannel.None) => renderer.Node.World.Tweens.Kill(renderer, only);

    public static Tween MoveTo(this Node node, Vector2 end, float seconds) =>
        Blend(node, TweenChannel.Position, seconds, () => node.Position, end, value => node.Position = value);

    public static Tween MoveLocalTo(this Node node, Vector2 end, float seconds) =>
        Blend(node, TweenChannel.Position, seconds, () => node.LocalPosition, end, value => node.LocalPosition = value);

    /// <summary>
    /// Claims X alone, so it can run beside MoveYTo. It does not mute an earlier MoveTo, but as the
    /// later tween it writes X last in each step.
    /// </summary>
    public static Tween MoveXTo(this Node node, float x, float seconds) =>
        Blend(node, node, TweenChannel.X, seconds, () => node.X, x, value => node.X = value);

    public static Tween MoveYTo(this Node node, float y, float seconds) =>
        Blend(node, node, TweenChannel.Y, seconds, () => node.Y, y, value => node.Y = value);

    public static Tween MoveLocalYTo(this Node node, float y, float seconds) =>
        Blend(node, node, TweenChannel.Y, seconds, () => node.LocalPosition.Y, y, value => node.At(node.LocalPosition.X, value));

    public static Tween ScaleTo(this Node node, Vector2 end, float seconds) =>
        Blend(node, TweenChannel.Scale, seconds, () => node.LocalScale, end, value => node.LocalScale = value);

    public static Tween ScaleTo(this Node node, float end, float seconds) => node.ScaleTo(new Vector2(end), seconds);

    /// <summary>
    /// Blends the plain numbers and does not look for the shorter way round: from 350 to 10 it
    /// turns back through 340 degrees.
    /// </summary>
    public static Tween RotateTo(this Node node, float degrees, float seconds) =>
        Blend(node, node, TweenChannel.Rotation, seconds, () => node.Rotation, degrees, value => node.Rotation = value);

    public static Tween FadeTo(this Node node, float opacity, float seconds) =>
        Blend(node, node, TweenChannel.Alpha, seconds, () => node.Opacity, opacity, value => node.Opacity = value);

    /// <summary>
    /// Writes only the alpha and rereads the other parts of the colour each step. A ColorTo that
    /// starts later covers Alpha too and mutes this.
    /// </summary>
    public static Tween FadeTo(this Renderer renderer, float alpha, float seconds) =>
        Blend(renderer.Node, renderer, TweenChannel.Alpha, seconds, () => renderer.Color.A, alpha, value => renderer.Color = renderer.Color with { A = value });

    public static Tween ColorTo(this Renderer renderer, Color end, float seconds) =>
        Tween.Start(renderer.Node, renderer, TweenChannel.Color, seconds, () =>
        {
            var start = renderer.Color;
            return t => renderer.Color = Color.Lerp(start, end, t);
        });

    public static Tween MaterialColorTo(this SpriteRenderer renderer, Color end, float seconds) =>
        Tween.Start(renderer.Node, renderer, TweenChannel.Material, seconds, () =>
        {
            var start = renderer.MaterialColor;
            return t => renderer.MaterialColor = Color.Lerp(start, end, t);
        });

    /// <summary>From where the object stands, along straight segments through the points.</summary>
    public static Tween MoveAlong(this Node node, float seconds, params Vector2[] points) => Follow(node, seconds, points, smooth: false);

    /// <summary>From where the object stands, along a smooth curve through the points.</summary>
    public static Tween CurveThrough(this Node node, float seconds, params Vector2[] points) => Follow(node, seconds, points, smooth: true);

    /// <summary>Swings the scale by <paramref name="punch"/> and lets it settle where it was.</summary>
    public static Tween PunchScale(this Node node, Vector2 punch, float seconds, int swings = 3) =>
        Tween.Start(node, node, TweenChannel.Scale, seconds, () =>
        {
            var rest = node.LocalScale;
            // The factor 1 - t shrinks the swings and is 0 at the end, which restores the resting
            // scale. With 3 swings, t = 0.5 gives -0.5 of the punch.
            return t => node.LocalScale = rest + punch * (float.SinPi(t * swings) * (1 - t));
        });

    /// <summary>Rattles the object about its place, fading out. It adds to whatever else moves it, and leaves no offset behind.</summary>
    public static Tween Shake(this Node node, float strength, float seconds)
    {
        var (offset, shaken) = (Vector2.Zero, node.LocalPosition);
        // Drawn from Looks, so a shake does not shift the random numbers that play depends on. The
        // range of 2 covers one full period of SinPi and CosPi.
        var phase = Rng.Looks.Range(0, 2f);
        // Runs without a channel, so no other tween mutes it and it mutes none; KillTweens without
        // a channel still ends it.
        return Tween.Run(node, seconds, t =>
        {
            // If the place is still the one written last, nothing else moved the object and the
            // old offset comes off: at 12 with an offset of 2, rest is 10. If a tween has since
            // set it to 15, then 15 is the new rest.
            var rest = node.LocalPosition == shaken ? shaken - offset : node.LocalPosition;
            // The different rates for x and y keep the path from being a straight line; at t = 1
            // the offset is zero.
            offset = new Vector2(float.SinPi(phase + t * 5), float.CosPi(phase + t * 7)) * (strength * (1 - t));
            node.LocalPosition = shaken = rest + offset;
        }).Eased(Ease.Linear);
    }

    private static Tween Follow(Node node, float seconds, Vector2[] points, bool smooth) =>
        Tween.Start(node, node, TweenChannel.Position, seconds, () =>
        {
            // The route is built on the first step, so it begins where the object stands after any
            // delay.
            var route = new Route([node.Position, .. points], smooth);
            return t => node.Position = route.At(t);
        });

    private static Tween Blend(Node node, TweenChannel channels, float seconds, Func<Vector2> read, Vector2 end, Action<Vector2> write) =>
        Tween.Start(node, node, channels, seconds, () =>
        {
            var start = read();
            // Lerp does not clamp, so an ease that passes 1 passes the end: with OutBack, a move
            // from 0 to 100 reaches about 110 before it settles.
            return t => write(Vector2.Lerp(start, end, t));
        });

    /// <summary>
    /// Owner and target are separate because a renderer's tween dies with its node, yet competes
    /// only with tweens of the same renderer.
    /// </summary>
    private static Tween Blend(Node owner, object target, TweenChannel channels, float seconds, Func<float> read, float end, Action<float> write) =>
        Tween.Start(owner, target, channels, seconds, () =>
        {
            var start = read();
            return t => write(float.Lerp(start, end, t));
        });
}
