namespace Stargarden.Game;

/// <summary>
/// Steers a bullet. Every step spent off course starts one more turner, and each turner bends the heading a little every
/// twentieth of a second until the bullet points at its target: the longer it is off course, the faster it turns.
/// </summary>
public sealed class Homing(Bullet bullet)
{
    private const float OnCourse = 0.1f;
    private const float TurnShare = 0.01f;
    private const float TurnSeconds = 0.05f;
    private const float DriftSpeed = 0.5f;

    /// <summary>Aims at the chest of what stands on the ground, not its feet.</summary>
    private static readonly Vector2 AimOffset = new(0, 0.2f);

    private readonly List<(Handle<Component> Target, float Wait)> turners = [];
    private float framesOwed;

    public float Speed { get; set; } = 5;

    public void Clear() => turners.Clear();

    public void SteerTowards(Component target)
    {
        for (framesOwed += Time.Frames; framesOwed >= 0.999f; framesOwed--)
        {
            turners.Add((target, 0));
        }

        var kept = 0;
        for (var i = 0; i < turners.Count; i++)
        {
            var (aim, wait) = turners[i];
            if ((wait -= Time.Delta) >= 0 || Turn(aim.Value))
            {
                turners[kept++] = (aim, wait < 0 ? TurnSeconds : wait);
            }
        }

        turners.RemoveRange(kept, turners.Count - kept);
        bullet.rb.Velocity = bullet.bulletSpeed;
    }

    /// <summary>With nothing to chase it hangs in the air and drifts off to one side.</summary>
    public void Drift(int heading)
    {
        Clear();
        bullet.rb.Velocity = new(heading * DriftSpeed, 0);
    }

    private bool Turn(Component? target)
    {
        if (target is null)
        {
            return false;
        }

        Vector2 heading = bullet.bulletSpeed.Direction(), wanted = (target.Position + AimOffset - bullet.Position).Direction();
        if (heading.DistanceTo(wanted) <= OnCourse)
        {
            return false;
        }

        bullet.bulletSpeed = Vector2.Lerp(heading, wanted, TurnShare) * Speed;
        return true;
    }
}
