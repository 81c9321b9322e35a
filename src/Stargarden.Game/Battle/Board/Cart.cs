/*
 * A parked cart looks for zombies in its row; the first that qualifies sets it running, and from
 * then on it kills the row's zombies that it overlaps until its node is destroyed. The type picks
 * the sounds, the way of killing and the movement: the pool type is lowered and loses its wheels,
 * the roof type follows the slope. MakeTemplate builds the object, and InitCart must give it a row
 * before it updates, since the scan, the slope and ClearCart all use that row.
 */
namespace Stargarden.Game;

public enum CartType
{
    草地小推车,
    泳池清理车,
    屋顶小推车,
}

/// <summary>A row's last defence: it starts when a zombie reaches it, and clears the row once.</summary>
public sealed class Cart(CartType cartType) : Component
{
    private const float createPosX = -8.3f;
    private const float Speed = 6;
    private const float RunSeconds = 5;
    private const float animYWhenStart = -0.08f;

    private static readonly Vector2 boxSize = new(0.9f, 1.2f);

    private static readonly Motion Motion = Motion.Of(Clip.Loop(2.4f).Breathe("body", 0.02f))
        .While("IsRunning", Clip.Loop(0.3f).Spin("wheel-back", -360).Spin("wheel-front", -360).Bob("body", 0.025f, cycles: 2).Swing("body", 3));

    private static readonly ParticleStyle Sparks = new(Particles.Star4, Particles.Star5)
    {
        Rate = 45,
        Life = (0.3f, 0.7f),
        Speed = (0.5f, 2),
        Direction = (110, 200),
        Size = (0.35f, 0.8f),
        Growth = 0.2f,
        Spin = (-300, 300),
        Colors = [Theme.PaleGold, Theme.DeepGold, Color.White],
    };

    private Countdown detectZombieTimer = new(0.1f);

    public int lineNum { get; private set; }

    public bool isStart { get; private set; }

    public static Template<Cart> MakeTemplate(CartType type, string art) => Template.Of(art, node =>
    {
        node.AddShadow(-0.56f, 1.1f);
        node.Add<Body>();
        node.AddRig($"boards/{art}", Motion)["trail-point"].Add(new ParticleEmitter(Sparks));
        return node.Add(new Cart(type));
    });

    public void InitCart(int row)
    {
        lineNum = row;
        Position = new(createPosX, CellManager.Instance.GetMostLeftCellByLineNum(row).position.Y);
        // Lower rows get the higher order: row 0 gets 6000, row 5 gets 1000.
        Node.FindAllInChildren<Renderer>().ForEach(renderer => renderer.Order = 6000 - 1000 * row);
    }

    public void StartCart()
    {
        if (isStart)
        {
            return;
        }

        isStart = true;
        Node.Get<Body>().Velocity = new(Speed, 0);
        Node.GetInChildren<ParticleEmitter>().Play();
        Node.GetInChildren<Animator>().SetBool("IsRunning", true);
        ToolManager.Instance.ClearCart(lineNum);
        // Speed 6 for 5 seconds covers 30 units, from x -8.3 to about 21.7, well past the last
        // column at 6.7.
        Node.Destroy(RunSeconds);
        if (cartType == CartType.泳池清理车)
        {
            Launch();
            AudioManager.Instance.PlayWaterClearCarSfx();
        }
        else
        {
            AudioManager.Instance.PlayCartSfx();
        }
    }

    protected override void OnUpdate()
    {
        if (isStart && cartType == CartType.屋顶小推车)
        {
            // The velocity is level, so the height is derived from x here, before the scan below
            // uses the position.
            Node.Y = CellManager.Instance.GetRampCellY(lineNum, Position.X);
        }

        // A running cart scans on every step, a parked one only when the timer ticks. Once the
        // game has ended neither scans, though a running one keeps moving.
        if (LVManager.Instance.isGameEnd || !(isStart || detectZombieTimer.Tick()))
        {
            return;
        }

        var colliders = Physics.OverlapBox(Position, boxSize, HitLayers.Zombie);
        for (var i = 0; i < colliders.Count; i++)
        {
            // The box can reach beyond the row, so the zombie's own cell decides; one without a
            // cell never matches.
            if (colliders[i].Node.Get<Zombie>() is var zombie && zombie.currentCell?.Row == lineNum && zombie.IsInNormalZombieList())
            {
                Meet(zombie);
            }
        }
    }

    private void Meet(Zombie zombie)
    {
        if (!isStart)
        {
            // Checked only for starting; a running cart ignores both. The zombie that starts the
            // cart isn't killed by this call, but later ones in the same scan already meet a
            // running cart.
            if (!zombie.isUnderGround && zombie.isFaceFront)
            {
                StartCart();
            }
        }
        else if (cartType == CartType.泳池清理车)
        {
            zombie.CreateSplashingWater();
            zombie.DieWithoutDeathLanguage();
            AudioManager.Instance.PlayWaterClearZombieSfx();
        }
        else
        {
            zombie.DieByCart();
            AudioManager.Instance.PlayCrushZombieSfx();
        }
    }

    /// <summary>The pool cleaner floats: its wheels and its shadow go under.</summary>
    private void Launch()
    {
        Node.GetInChildren<Animator>().Node.At(0, animYWhenStart);
        Node["shadow"].Active = Node["wheel-back"].Active = Node["wheel-front"].Active = false;
    }
}

public static partial class GameConf
{
    public static Template<Cart> grassCart { get; } = Cart.MakeTemplate(CartType.草地小推车, "grass-cart");

    public static Template<Cart> waterCart { get; } = Cart.MakeTemplate(CartType.泳池清理车, "water-cart");

    public static Template<Cart> roofCart { get; } = Cart.MakeTemplate(CartType.屋顶小推车, "roof-cart");
}
