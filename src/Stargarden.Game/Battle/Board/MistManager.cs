namespace Stargarden.Game;

/// <summary>A plant that clears the fog around it while it is awake.</summary>
public interface IMistLight
{
    float lightRadius { get; }
}

/// <summary>The fog bank. Only fog levels have one, which is how others know.</summary>
/// <param name="coveredColumns">How many of the board's columns it hides, from the right.</param>
public sealed class MistManager(int coveredColumns) : Manager<MistManager>
{
    private const int line = 6;
    private const float xInterval = 1.2f;
    private const float yInterval = 1.5f;
    private const float BottomY = -3.9f;
    private const float RightEdge = 9;
    private const float blowAwayDisX = 12;
    private const float blowAwaySecond = 0.5f;
    private const float returnMapSecond = 2;
    private const float WindReturnSeconds = 6 * returnMapSecond;
    private const float blowAwayTime = 24;

    /// <summary>Before the battle the bank waits further out, beyond what the opening's pan to the right shows.</summary>
    private const float WaitingX = 12.8f;

    private readonly List<Mist> mistList = [];
    private Countdown updateIlluminateTimer = new(0.2f);
    private float blowAwayTimer = blowAwayTime;

    public bool isThickFog { get; private set; }

    private float returnMapDisX => CellManager.Instance.GetCellByPoint(CellManager.PlantableColumns - coveredColumns, 0)!.position.X + 0.3f;

    /// <summary>Whether unlit fog lies over a point.</summary>
    public bool Hides(Vector2 point) => mistList.Exists(mist => !mist.isIlluminated && mist.Position.DistanceTo(point) < 1);

    public void ReturnMapWhenGameStart() => Drift(isThick: true, returnMapSecond);

    public void BeBlowAway()
    {
        blowAwayTimer = blowAwayTime;
        if (isThickFog)
        {
            Drift(isThick: false, blowAwaySecond);
        }
    }

    protected override void OnFirstFrame()
    {
        Position = new(WaitingX, BottomY);
        for (var column = 0; column * xInterval < RightEdge - returnMapDisX; column++)
        {
            for (var row = 0; row < line; row++)
            {
                var node = Node.AddChild($"雾气{row}-{column}", column * xInterval, row * yInterval).Scaled(1.2f);
                node.Add(new SpriteRenderer(Art.Sprite("boards/fog", (column + row) % 2 == 0 ? "puff-1" : "puff-2")) { Layer = SortingLayers.Fog });
                mistList.Add(node.Add<Mist>());
            }
        }
    }

    protected override void OnUpdate()
    {
        if (updateIlluminateTimer.Tick())
        {
            Illuminate();
        }

        if (LVManager.Instance.isInGame && !isThickFog && (blowAwayTimer -= Time.Delta) <= 0)
        {
            Drift(isThick: true, WindReturnSeconds);
        }
    }

    private void Drift(bool isThick, float seconds)
    {
        isThickFog = isThick;
        Node.KillTweens();
        Node.MoveXTo(isThick ? returnMapDisX : blowAwayDisX, seconds);
    }

    /// <summary>Plants that are lights, while they are awake, and fire stars are all that light the fog. Another light joins them here.</summary>
    private void Illuminate()
    {
        mistList.ForEach(mist => mist.isIlluminated = false);
        foreach (var plant in PlantManager.Instance.plantList)
        {
            if (plant is IMistLight light && !plant.isSleep)
            {
                IlluminateMist(plant.Position, light.lightRadius);
            }
        }

        foreach (var star in BulletManager.Instance.fireStarBulletList)
        {
            IlluminateMist(star.Position, FireStarBullet.lightRadius);
        }
    }

    private void IlluminateMist(Vector2 source, float radius)
    {
        foreach (var mist in mistList)
        {
            mist.isIlluminated |= mist.Position.DistanceTo(source) < radius;
        }
    }
}

/// <summary>One puff of fog, laid either way up and never turned after, which fades while it is lit.</summary>
public sealed class Mist : Component
{
    private const float FadePerSecond = 2.2f;

    private readonly float defaultAlpha = Rng.Looks.Range(0.6f, 1);
    private readonly float turn = Rng.Looks.Range(0, 360) < 180 ? 0 : 180;

    public bool isIlluminated { get; set; }

    protected override void OnCreate() => Node.Rotation = turn;

    protected override void OnUpdate() => Node.Opacity = float.Lerp(Node.Opacity, isIlluminated ? 0 : defaultAlpha, FadePerSecond * Time.Delta);
}
