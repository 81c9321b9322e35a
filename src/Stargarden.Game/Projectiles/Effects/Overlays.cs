/*
 * Declares the effects that are laid over something, such as an actor, a staff or the screen, and
 * the components that run them. Most use looping clips, which do not release themselves, so each
 * needs another way to end: a call from its owner, a timed fade, or a check on its plant. Their
 * Init methods call InitEft first and then set order, parent, scale or opacity, because InitEft
 * resets several of these on a reused node. SplashScreenEft stands apart from BaseEffect and
 * returns itself to the pool.
 */
namespace Stargarden.Game;

public static partial class GameConf
{
    public static readonly EffectTemplate<IcicleEft> icicleEft = new("icicle", _ => Clip.Loop(1.6f).Shimmer("glint", 0));
    public static readonly EffectTemplate<FaceButterEft> faceButterEft = new("face-butter", _ => Clip.Loop(1.8f).Breathe("drips", 0.1f));
    public static readonly EffectTemplate<StrengthenArrowhead> strengthenArrowhead = new("strengthen-arrowhead", _ => Clip.Loop(MathF.PI).Bob(Art.Whole, 0.1f).Pulse("glow", 0.15f, cycles: 2));
    /// <summary>
    /// The body turns by half a circle in each loop of about 1.05 s, so its picture should look the
    /// same after a half turn, or the loop will show a jump.
    /// </summary>
    public static readonly EffectTemplate<BaseEffect> tipArrowEft = new("tip-arrow", _ => Clip.Loop(MathF.Tau / 6).Bob(Art.Whole, 0.2f).Rotate("body", (0, 180)));
    /// <summary>
    /// Runs once, so the end of the 2 s fade also releases it.
    /// </summary>
    public static readonly EffectTemplate<BrightWall> brightWallEft = new("bright-wall", _ => Clip.Once(2).Fade(Art.Whole, (0, 1), (2, 0)).Eased(Ease.OutQuad).Scale("sparks", (0, 0.6f), (1, 1.3f)));
    public static readonly EffectTemplate<MagicPoint> magicPointEft = new("magic-point", _ => Clip.Loop(1.5f).Spin("orbit", 360).Spin("rays", -90).Pulse("core", 0.15f, cycles: 3));
    public static readonly EffectTemplate<PinkMagicCircle> pinkMagicCircle = new("pink-magic-circle", _ => Clip.Loop(4).Spin("outer", 360).Spin("inner", -360).Pulse("core", 0.2f, cycles: 13));
    public static readonly EffectTemplate<GunpowderCrowFeather> gunpowderCrowFeather = new("gunpowder-crow-feather", _ => Clip.Loop(1.2f).Swing("body", 5).Pulse("spark", 0.3f, cycles: 4));

    public static readonly Template<SplashScreenEft> splashScreenEft = SplashScreenEft.Of(Color.White);
    public static readonly Template<SplashScreenEft> redSplashScreenEft = SplashScreenEft.Of(new(1, 0.85f, 0.85f));
}

/// <summary>The ice around a frozen plant or zombie. It always bursts when it goes.</summary>
public sealed class IcicleEft : BaseEffect
{
    public void InitIcicleEft(Vector2 position, int srSort)
    {
        InitEft(position);
        // Replaces the order that InitEft has just set, so the ice sits with its actor and not
        // above the bullets.
        InitSort(srSort);
    }

    public void SelfDestroy()
    {
        // The shards start first, while Position still tells where the ice stood; once pushed, the
        // node belongs to the pool.
        GameConf.icicleBoomEft.Play(Position);
        SelfEftDestroy();
    }
}

public sealed class FaceButterEft : BaseEffect
{
    public void InitFaceButter(Vector2 position, int srSort, Node father)
    {
        InitEft(position);
        InitSort(srSort);
        // InitEft left the scale at one, so the father's size is taken over here, before the
        // butter is hung on it.
        Node.LocalScale = father.WorldScale;
        Node.SetParent(father);
        anim.Node.Rotation = Rng.Looks.Next(30);
    }

    public void SelfDestroy() => SelfEftDestroy();
}

/// <summary>The mark over a plant that its leader strengthens.</summary>
public sealed class StrengthenArrowhead : BaseEffect
{
    private static readonly Vector2 offsetPos = new(-0.55f, 0.5f);

    /// <summary>
    /// A handle rather than a plain reference, so that OnUpdate can tell when the plant no longer
    /// exists.
    /// </summary>
    private Handle<Plant> plant;

    public void InitStrengthenArrowhead(Plant plant)
    {
        InitEft(plant.Position + offsetPos);
        Node.SetParent(plant.Node);
        this.plant = plant;
    }

    public void PushSelfToPool()
    {
        // Cleared so that the pooled mark does not keep pointing at the plant it last served.
        plant = null;
        SelfEftDestroy();
    }

    /// <summary>It goes as soon as its plant is off the board, whatever took the plant away.</summary>
    protected override void OnUpdate()
    {
        // Comparing with true covers both ways to lose the plant: a dead handle gives null and a
        // plant off the list gives false, and either one releases the mark.
        if (plant.Value?.IsInPlantList() != true)
        {
            PushSelfToPool();
        }
    }
}

/// <summary>The flash where a bullet bounces off the edge of the field.</summary>
public sealed class BrightWall : BaseEffect
{
    public void InitBrightWall(Vector2 position, bool isHorizon)
    {
        InitEft(position);
        // Set in both cases, because InitEft does not reset rotation and a reused wall may still
        // be turned.
        Node.Rotation = isHorizon ? 90 : 0;
    }
}

/// <summary>The light that gathers on a caster's staff.</summary>
public sealed class MagicPoint : BaseEffect
{
    private const float FadeSeconds = 0.5f;

    public void InitMagicPoint(Vector2 createPos, float duration)
    {
        InitEft(createPos);
        Node.Opacity = 0;
        Node.FadeTo(1, FadeSeconds);
        // The fade-out waits for the whole duration, so a duration of 2 ends in release at 2.5 s.
        // Below 0.5 the two fades would overlap.
        Node.FadeTo(0, FadeSeconds).Delayed(duration).OnComplete(SelfEftDestroy);
    }
}

/// <summary>The circle from which homing stars leave one by one, seen edge-on.</summary>
public sealed class PinkMagicCircle : BaseEffect
{
    private const float Seconds = 0.15f;

    /// <summary>
    /// Opens from zero width to 0.55, which makes the circle look edge-on. Opacity goes back to 1
    /// because Disappear left it at 0. The clip loops, so the circle stays until its owner calls
    /// Disappear.
    /// </summary>
    public void InitPinkMagicCircle(Vector2 createPos)
    {
        InitEft(createPos);
        (Node.LocalScale, Node.Opacity) = (new(0, 1), 1);
        Node.ScaleTo(new Vector2(0.55f, 1), Seconds);
    }

    public void Disappear() => Node.FadeTo(0, Seconds).OnComplete(SelfEftDestroy);
}

/// <summary>A flash over the whole screen. It comes out of clear white and fades back into it, whatever its colour.</summary>
public sealed class SplashScreenEft(Image sheet, Color defaultColor, Func<Template> template) : Component
{
    private const float changeTime = 0.1f;

    private static readonly Color ClearWhite = Color.White with { A = 0 };

    public static Template<SplashScreenEft> Of(Color defaultColor)
    {
        // The variable is declared first so that the lambda can capture it. It is read only when a
        // flash ends, and by then it holds the finished template.
        Template<SplashScreenEft> template = null!;
        return template = Template.Of("flash", node =>
        {
            // The sheet does not block the pointer, so play goes on beneath the flash.
            var sheet = node.Add(new Image(30, 12) { Box = BoxStyle.Solid, Color = ClearWhite, Layer = SortingLayers.Fog, Order = 1, BlocksPointer = false });
            return node.Add(new SplashScreenEft(sheet, defaultColor, () => template));
        });
    }

    public void InitSplashScreen()
    {
        sheet.Color = ClearWhite;
        sheet.ColorTo(defaultColor, changeTime);
        // Waits until the colour is reached at 0.1 s, fades back by 0.2 s, and only then returns
        // the node to the pool.
        sheet.ColorTo(ClearWhite, changeTime).Delayed(changeTime).OnComplete(() => PoolManager.Instance.PushObj(template(), Node));
    }
}
