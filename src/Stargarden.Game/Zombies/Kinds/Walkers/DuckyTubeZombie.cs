namespace Stargarden.Game;

/// <summary>The walker of the pool's rows, afloat in a swim ring.</summary>
public class DuckyTubeZombie : BasicZombie
{
    public static new readonly ZombieTemplate Template = new("ducky-tube-zombie", () => new DuckyTubeZombie())
    {
        Motion = ZombieMotions.Walker,
        Description = "套着救生圈从水路漂来，其余和普通僵尸一样。",
        Flavor = "他在浴缸里睡着了，醒来之前不打算上岸。",
    };

    public override ZombieType zombieType => ZombieType.鸭子救生圈僵尸;

    public override bool CanAppearOnLand => false;

    public override bool CanAppearInWater => true;

    /// <summary>Born afloat where it is born over the water, so that it never shows a frame standing on the pool.</summary>
    public override void InitZombie(int row, Vector2 pos)
    {
        base.InitZombie(row, pos);
        if (IsOverWater)
        {
            EnterWater();
        }
        else
        {
            EnterLand();
        }
    }
}
