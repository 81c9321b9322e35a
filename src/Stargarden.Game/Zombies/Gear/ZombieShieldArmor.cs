namespace Stargarden.Game;

/// <summary>Armour held in front, which bullets strike by itself. Its collider leads the body's by more than the body's jitter.</summary>
public sealed class ZombieShieldArmor : ZombieArmor
{
    private const float SwingDistance = 0.05f;
    private const float SwingSeconds = 0.1f;
    private const float FlashSeconds = 0.15f;

    private SpriteRenderer[] sprites = [];
    private Vector2 restPosition;
    private bool isInBright;

    public Zombie Bearer => field ??= Node.GetInParents<Zombie>();

    public Cell currentCell => Bearer.currentCell;

    public override void TakeDamage(int damage)
    {
        base.TakeDamage(damage);
        if (IsActive && !isInBright)
        {
            ShowHit(true);
            After(SwingSeconds, () => Picture.LocalPosition = restPosition);
            After(FlashSeconds, () => ShowHit(false));
        }
    }

    protected override void OnCreate()
    {
        (sprites, restPosition) = ([.. Picture.FindAllInChildren<SpriteRenderer>(includeInactive: true)], Picture.LocalPosition);
        Node.At(-0.75f, 0.4f).Add(Collider.Box(0.75f, 2, HitLayers.Shield));
    }

    protected override void OnDeactivate() => ShowHit(false);

    private void ShowHit(bool isHit)
    {
        isInBright = isHit;
        Picture.LocalPosition = restPosition.Plus(isHit ? SwingDistance : 0, 0);
        foreach (var sr in sprites)
        {
            sr.MaterialColor = Color.White + (isHit ? 0.25f : 0);
        }
    }
}
