namespace Stargarden.Game;

/// <summary>The jump of a dropped pickup, and what shakes or flashes the screen.</summary>
public static class Utils
{
    private const float ShakeStrength = 0.2f;
    private const float ShakeSeconds = 0.2f;

    /// <summary>Throws an object in an arc to a spot left or right of where it starts.</summary>
    public static void ParabolaMove(Node node, Vector2 start, float minDistance, float maxDistance, float seconds)
    {
        node.KillTweens();
        node.Position = start;
        var distance = Rng.Range(minDistance, maxDistance) * (Rng.CoinFlip() ? -1 : 1);
        node.CurveThrough(seconds, start.Plus(distance / 2, MathF.Sqrt(distance * distance + 1) / 2), start.Plus(distance, 0));
    }

    /// <summary>Shakes never overlap. A shake counts as running only while its tween does, so leaving the level cannot leave it on.</summary>
    public static void CameraShake()
    {
        var state = World.Current.Service<ShakeState>();
        if (!state.isScreenShake)
        {
            state.Shake = Camera.Node.Shake(ShakeStrength, ShakeSeconds);
        }
    }

    public static void SplashScreen() => GameConf.splashScreenEft.Take().InitSplashScreen();

    public static void RedSplashScreen() => GameConf.redSplashScreenEft.Take().InitSplashScreen();

    private sealed class ShakeState
    {
        public Tween? Shake { get; set; }

        public bool isScreenShake => Shake is { IsRunning: true };
    }
}
