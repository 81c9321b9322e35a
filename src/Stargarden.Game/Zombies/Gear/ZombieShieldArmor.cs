namespace Stargarden.Game;

/// <summary>Armour held in front, which bullets strike by itself. Its collider leads the body's by more than the body's jitter.</summary>
public sealed class ZombieShieldArmor : ZombieArmor
{
    private const float SwingDistance = 0.05f;
    private const float SwingSeconds = 0.1f;
    private const float FlashSeconds = 0.15f;

    private SpriteRenderer[] sprites = [];
    private Vector2 restPosition;

    public Zombie Bearer => field ??= Node.GetInParents<Zombie>();

    /// <summary>The cell nearest to the shield over the whole board, not its bearer's: a bearer that changes rows carries the shield
    /// into the row ahead before it arrives there itself.</summary>
    public Cell currentCell => CellManager.Instance.GetCellByWorldPos(Position);

    // Made once: a shield in front of a row of shooters is struck many times a second.
    private Action Settle => field ??= () => Swing(false);

    private Action Dim => field ??= () => Flash(false);

    /// <summary>The swing and the flash are timed apart: a hit soon after the swing has settled swings it again, though it is still bright.</summary>
    public override void TakeDamage(int damage)
    {
        base.TakeDamage(damage);
        if (!IsActive)
        {
            return;
        }

        Swing(true);
        Flash(true);
        After(SwingSeconds, Settle);
        After(FlashSeconds, Dim);
    }

    protected override void OnCreate()
    {
        (sprites, restPosition) = ([.. Picture.FindAllInChildren<SpriteRenderer>(includeInactive: true)], Picture.LocalPosition);
        Node.At(-0.75f, 0.4f).Add(Collider.Box(0.75f, 2, HitLayers.Shield));
    }

    protected override void OnDeactivate()
    {
        Swing(false);
        Flash(false);
    }

    private void Swing(bool isOut) => Picture.LocalPosition = restPosition.Plus(isOut ? SwingDistance : 0, 0);

    private void Flash(bool isOn)
    {
        foreach (var sr in sprites)
        {
            sr.MaterialColor = Color.White + (isOn ? 0.25f : 0);
        }
    }
}
