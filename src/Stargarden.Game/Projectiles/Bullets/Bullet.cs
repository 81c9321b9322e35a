namespace Stargarden.Game;

/// <summary>What every projectile shares: an attack, a flight, a row lock, a shadow, and the way back to the pool.</summary>
public abstract class Bullet : Component
{
    /// <summary>Above every row's plants and zombies.</summary>
    public const int DrawOrder = 6500;

    public int attackValue = 20;
    public Vector2 bulletSpeed;

    /// <summary>It only hits what stands in row <see cref="lineNum"/>.</summary>
    public bool isOnlyLine = true;
    public int lineNum;

    public abstract BulletType bulletType { get; }

    /// <summary>The kind's standard attack, for bullets that nobody in particular has fired.</summary>
    public virtual int DefaultAttackValue => 20;

    /// <summary>A lob passes over the roof's ridge, and may fly above the field without being swept away.</summary>
    public virtual bool IsLob => false;

    public bool isHighBullet { get; private set; }

    public Body rb { get; private set; } = null!;

    public Node bulletShadow { get; private set; } = null!;

    public bool IsPooled => Node.IsPooled;

    internal Template SourceTemplate { get; init; } = null!;

    /// <summary>The <see cref="HitLayers"/> that it can strike.</summary>
    protected internal virtual int Senses => 0;

    /// <summary>The whole picture. Kinds turn this, never the root.</summary>
    protected Node Look { get; private set; } = null!;

    /// <summary>The part of the picture that spins.</summary>
    protected Node sr { get; private set; } = null!;

    /// <summary>The part that streams behind, if the picture has one.</summary>
    protected Node? tail { get; private set; }

    /// <summary>The angle along which the picture is drawn flying.</summary>
    protected virtual float DrawnHeading => 0;

    public void SetHighBullet() => isHighBullet = true;

    public void SetBulletSpeed(Vector2 velocity) => rb.Velocity = bulletSpeed = velocity;

    public virtual void CreateHitEffect() { }

    public void SelfDestroy()
    {
        if (IsPooled)
        {
            return;
        }

        StopRoutines();
        ResetState();
        (isHighBullet, rb.Velocity, Look.Rotation, sr.Rotation) = (false, Vector2.Zero, 0, 0);
        if (tail is not null)
        {
            (tail.Active, tail.Rotation) = (true, 0);
        }

        PoolManager.Instance.PushObj(SourceTemplate, Node);
    }

    protected override void OnCreate()
    {
        (rb, bulletShadow, Look) = (Node.Get<Body>(), Node["shadow"], Node.GetInChildren<Animator>().Node);
        (sr, tail) = (Look["body"], Look.FindChild("tail"));
    }

    protected virtual void ResetState() { }

    /// <summary>What every kind's initialisation starts with.</summary>
    protected void Launch(int attack, Vector2 position, Vector2 velocity, bool onlyLine, int row, float shadowY)
    {
        Node.SetParent(BulletManager.Instance.Node);
        (attackValue, Position, isOnlyLine, lineNum) = (attack, position, onlyLine, row);
        SetBulletSpeed(velocity);
        bulletShadow.Y = shadowY;
        PointAlong(velocity);
    }

    /// <summary>Turns the picture the way it flies.</summary>
    protected void PointAlong(Vector2 velocity)
    {
        if (velocity != Vector2.Zero)
        {
            Look.Rotation = velocity.Angle() - DrawnHeading;
        }
    }

    /// <summary>Turns the body by so many degrees to a full step.</summary>
    protected void Spin(float degrees) => sr.Rotation = (sr.Rotation + degrees * Time.Frames) % 360;

    /// <summary>Draws a bullet that runs through the water among its row's actors, with its part "water" over the rest.</summary>
    protected void SortInWater(int order)
    {
        Look.FindAllInChildren<SpriteRenderer>().ForEach(renderer => renderer.Order = order);
        Look["water"].FindAllInChildren<SpriteRenderer>().ForEach(renderer => renderer.Order = order + 1);
    }

    /// <summary>The burst and the release that end most hits.</summary>
    protected void Burst()
    {
        CreateHitEffect();
        SelfDestroy();
    }

    protected bool ReachesRow(Cell? cell) => !isOnlyLine || cell is null || cell.Row == lineNum;
}
