/*
 * Gives obstacles their shared life: placing, side, wear, damage and return to the pool.
 * InitZombieObstacle must run on each use, since it undoes what the last one left behind, and it
 * ends by registering the obstacle with ToolManager. Damage lowers CurrentHP, whose setter also
 * picks the sprite, and at zero Die plays the subclass's DieEffect before SelfDestroy unregisters
 * and pools the node. MoveToPlant is the other way out: it unregisters without pooling.
 */
namespace Stargarden.Game;

/// <summary>Something that a zombie has left on a cell. It belongs to a side, stops the other side's bullets and can be bitten.</summary>
public abstract class ZombieObstacle : Component
{
    private const int BackOrder = 5000;
    private const int FrontOrder = 5500;
    private const float HurtBrightness = 0.25f;
    private const float HurtFlashSeconds = 0.15f;

    private static readonly Color CharmTint = new(0.9f, 0.4f, 0.9f);

    private Action? endFlash;

    public ObstacleTemplate SourceTemplate { get; internal set; } = null!;

    public abstract ZombieObstacleType zombieObstacleType { get; }

    /// <summary>A magnet can pull it away.</summary>
    public bool isIron { get; init; }

    public int maxHP { get; init; } = 300;

    /// <summary>
    /// Two thirds of the maximum in spite of its name: a maxHP of 300 shows "full" down to 200,
    /// "half" down to 100 and "worn" below that.
    /// </summary>
    public int halfHP => maxHP * 2 / 3;

    public int wornHP => maxHP / 3;

    public bool isEnabled { get; private set; } = true;

    public bool isCharm { get; private set; }

    public Cell bornCell { get; private set; } = null!;

    public SpriteRenderer sr { get; internal set; } = null!;

    /// <summary>The health; writing it shows the stage of wear.</summary>
    public int CurrentHP
    {
        get;
        set
        {
            field = value;
            // At zero or less the sprite stays as it was, since the obstacle is about to die.
            if (value > 0)
            {
                sr.Sprite = Art.Sprite(SourceTemplate.ArtFile, value >= halfHP ? "full" : value >= wornHP ? "half" : "worn");
            }
        }
    }

    internal Collider cd { get; set; } = null!;

    internal Node obstacleShadow { get; set; } = null!;

    public virtual void InitZombieObstacle(Cell cell)
    {
        CurrentHP = maxHP;
        (Node.LocalScale, Node.Rotation) = (Vector2.One, 0);
        (bornCell, Position) = (cell, cell.position);
        SetEnabled(true);
        // Needs bornCell, which is why the cell is assigned above.
        SetBackSort();
        ExitBright();
        TurnCharmOrZombie(false);
    }

    public void TurnCharmOrZombie(bool charm)
    {
        // Removed while isCharm still names the old side and added once it names the new one, so
        // ToolManager sees the matching side in both calls.
        ToolManager.Instance.RemoveObstacle(this);
        isCharm = charm;
        ToolManager.Instance.AddObstacle(this);
        (sr.Color, Node.Mirrored) = (charm ? CharmTint : Color.White, charm);
    }

    public void TakeDamage(int damage)
    {
        // Without this, another hit after death would run Die again and repeat its effects and
        // rewards.
        if (!IsActive)
        {
            return;
        }

        CurrentHP -= damage;
        sr.MaterialColor = Color.White + HurtBrightness;
        // The delegate is kept in a field, so repeated hits do not allocate a new one each time.
        After(HurtFlashSeconds, endFlash ??= ExitBright);
        if (CurrentHP > 0)
        {
            EventWhenTakeDamage(damage);
        }
        else
        {
            Die();
        }
    }

    /// <summary>There is no cap.</summary>
    public void HealingHP(int healPoint)
    {
        CurrentHP += healPoint;
        (isCharm ? GameConf.healingParticle : GameConf.zombieHealingParticle).Play(Position);
    }

    public void Die()
    {
        DieEffect();
        SelfDestroy();
    }

    public void SelfDestroy()
    {
        ToolManager.Instance.RemoveObstacle(this);
        PoolManager.Instance.PushObj(SourceTemplate, Node);
    }

    /// <summary>Stops being an obstacle and flies to the magnet that pulls it.</summary>
    public void MoveToPlant(Node holder, float moveTime, int spritSort)
    {
        SetEnabled(false);
        ToolManager.Instance.RemoveObstacle(this);
        sr.Order = spritSort;
        // The parent is set before the move starts, because the target is the holder's own origin
        // in local coordinates.
        Node.SetParent(holder);
        Node.ScaleTo(0.5f, moveTime);
        Node.MoveLocalTo(Vector2.Zero, moveTime);
    }

    protected virtual void EventWhenTakeDamage(int damage) { }

    protected virtual void DieEffect() { }

    protected void SetFrontSort() => SortInRow(FrontOrder);

    private void SetBackSort() => SortInRow(BackOrder);

    /// <summary>
    /// Rows lie 1000 apart, more than the 500 between back and front, so rows never mix: row 2
    /// gives 3000 and 3500, and row 1 starts at 4000.
    /// </summary>
    private void SortInRow(int order) => sr.Order = order - 1000 * bornCell.Row;

    private void SetEnabled(bool enabled) => isEnabled = cd.Enabled = obstacleShadow.Active = enabled;

    private void ExitBright() => sr.MaterialColor = Color.White;
}
