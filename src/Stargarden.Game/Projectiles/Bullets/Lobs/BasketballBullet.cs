/*
 * Throws a ball in an arc at a fixed spot. InitZombieThrowBullet sets up the Lob and notes the
 * cell under the aim; OnUpdate moves the ball along the arc and lets the Lob end it on landing. A
 * plant in that cell is struck unless an umbrella leaf is near, in which case the ball bounces off
 * without harm.
 */
namespace Stargarden.Game;

/// <summary>A zombie's lob. It comes down on one cell, and of the plants strikes only what stands there.</summary>
public abstract class ZombieThrowBullet : ZombieBullet
{
    /// <summary>
    /// Must not be readonly: Advance changes the struct's timer, and on a readonly field it would
    /// change a copy, leaving the ball at its start.
    /// </summary>
    private Lob lob;
    private Cell? targetCell;

    public override bool IsLob => true;

    public void InitZombieThrowBullet(int attack, Vector2 startPos, Vector2 targetPos, float throwTime, bool onlyLine, int row)
    {
        // Launched without velocity, since the Lob sets the position. The arc ends at the target's
        // own height: from Y 1 to Y -2 it climbs 5 and comes down 8.
        Launch(attack, startPos, Vector2.Zero, onlyLine, row, startPos.Y);
        lob = new(startPos, targetPos, targetPos.Y, throwTime);
        targetCell = CellManager.Instance.GetCellByWorldPos(targetPos);
    }

    protected override void OnUpdate()
    {
        Spin(5);
        Position = lob.Advance(Position);
        lob.DisappearWhenLandUpdate(this);
    }

    protected override bool HitPlantAdditionalCondition(Plant plant) => plant.currentCell == targetCell;

    protected override void DoEventWhenHitPlant(Plant plant)
    {
        if (plant.GetNearUmbrellaLeaf() is not { } umbrella)
        {
            base.DoEventWhenHitPlant(plant);
            return;
        }

        umbrella.EnterBounce();
        CreateFallBullet();
        SelfDestroy();
    }

    /// <summary>Shows it bouncing off an umbrella.</summary>
    protected abstract void CreateFallBullet();
}

/// <summary>The catapult's ball.</summary>
public sealed class BasketballBullet : ZombieThrowBullet
{
    public static readonly BulletTemplate<BasketballBullet> Template = new("basketball-bullet")
    {
        Radius = 0.26f,
        Description = "投石车僵尸抛出的球，越过前排，专砸落点那一格的植物。附近有萝卜伞时会被弹开。",
        Flavor = "出手很标准，只是从来没人给它装过篮筐。",
    };

    public override BulletType bulletType => BulletType.篮球子弹;

    public override void CreateHitEffect() => GameConf.brownBulletBoomEft.Play(Position);

    protected override void CreateFallBullet() => GameConf.fallBasketball.Play(Position);
}
