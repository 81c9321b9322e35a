/*
 * Defines a small shielded walker who can also arrive by being thrown. For that, InitThrowZombie
 * moves him along an arc with a tween, while SetThrown switches his flags and his tumbling clip.
 * On death he leaves an obstacle in his cell that belongs to his own side.
 */
namespace Stargarden.Game;

/// <summary>A schoolchild behind a textbook, who leaves his schoolbag where he falls. The professor throws him.</summary>
public sealed class JuniorZombie : Zombie
{
    private const float throwTime = 1.5f;
    private const float ArcHeight = 0.9f;
    private const string IsThrown = "IsThrown";

    public static readonly ZombieTemplate Template = new("junior-zombie", () => new JuniorZombie { spawnWeight = 2 })
    {
        Motion = ZombieMotions.Humanoid(ZombieMotions.Gait(1.3f, stride: 14, lean: 4).Swing("schoolbag", 4, phase: -0.1f, cycles: 2)).Steady("front-arm").Steady("back-arm")
            .While(IsThrown, Clip.Loop(throwTime / 2).Spin(Art.Whole, 360).Swing("front-leg", 25, cycles: 2).Swing("back-leg", -25, cycles: 2)),
        Shield = GearConf.juniorTextbook,
        ColliderSize = new(0.7f, 1.8f),
        ColliderOffset = new(-0.15f, 0.25f),
        ShadowWidth = 1,
        Description = "举着课本挡子弹，倒下时留下书包。也会被巨人教授直接扔进花园深处。",
        Flavor = "他梦见自己快迟到了。醒来以后，他会发现这是真的。",
    };

    public override ZombieType zombieType => ZombieType.小学生僵尸;

    protected override float defaultAttackDis => 0.9f;

    /// <summary>Flies with his schoolbag starting at <paramref name="startPos"/>. If he is killed on the way, he still comes down.</summary>
    public void InitThrowZombie(Vector2 startPos, Vector2 targetPos)
    {
        // Shifts him so that his schoolbag, not his origin, sits at startPos.
        var start = Position += startPos - Part("schoolbag").Position;
        var shadowRest = zombieShadow.LocalPosition;
        // The undo puts back what the flight changes besides Position: the flags, the shadow and
        // the height of the body.
        BeginMove(undo: () =>
        {
            SetThrown(false);
            zombieShadow.LocalPosition = shadowRest;
            anim.Node.At(0, BodyY);
        });
        SetThrown(true);
        Tween.Run(Node, throwTime, t =>
        {
            // X runs evenly but Y follows t squared: at half time he has covered half the distance
            // and a quarter of the drop. The arc below adds 0 at both ends and its full 0.9 at
            // half time.
            Position = new(float.Lerp(start.X, targetPos.X, t), float.Lerp(start.Y, targetPos.Y, t * t));
            anim.Node.At(0, BodyY + ArcHeight * 4 * t * (1 - t));
            // Keeps the shadow at ground height in his row while he is in the air.
            zombieShadow.Y = CellManager.Instance.GetRampCellY(lineNum, zombieShadow.X) - 0.5f;
        }, TweenChannel.Position).Eased(Ease.Linear).OnComplete(EndMove);
        AudioManager.Instance.PlayLittleZombieSfx();
    }

    protected override void TheLanguageOfDeath() => ToolManager.Instance.CreateObstacleInCell(ZombieObstacleType.小学生书包, currentCell, isBeCharm);

    private void SetThrown(bool value)
    {
        (isBeThrowing, isJumping, canEatBaseJump) = (value, value, !value);
        anim.SetBool(IsThrown, value);
    }
}
