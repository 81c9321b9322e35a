/*
 * Switches between two modes on each NormalMoveUpdate: with balls left and a plant in its row it
 * aims and throws, otherwise it drives and crushes like the base car. A throw is spread over the
 * Throw clip, whose events come back through CatapultZombieAnimTrig: ThrowBasketball releases the
 * balls and EndThrow reloads the arm. The targets are fixed when the clip is triggered and wait in
 * firThrowPos and secThrowCell for the release. canThrow goes down at the trigger and comes up
 * again a cooldown after the release.
 */
namespace Stargarden.Game;

/// <summary>Parks and lobs basketballs at the rearmost plant of its row and at a neighbour of that plant; out of balls, it drives on.</summary>
public sealed class CatapultZombie : CarZombie
{
    private const int maxBasketballNum = 20;
    private const int basketballAttackValue = 75;
    /// <summary>
    /// Counted from the release at 0.83 seconds, so throws are about 2.23 seconds apart at normal
    /// speed, and the 2-second clip is over before the next trigger.
    /// </summary>
    private const float throwCd = 1.4f;
    private const float FlightSeconds = 2;
    private const string IsStopCar = "IsStopCar";
    private const string ThrowTrig = "ThrowTrig";

    private static readonly string[] basketBallList = ["ball-1", "ball-2", "ball-3", "ball-4"];

    /// <summary>
    /// Must stand above Template: static fields are initialised in textual order, and the
    /// template's motion reads this clip.
    /// </summary>
    private static readonly Clip Throw = Clip.Once(2)
        .Rotate("throw-arm", (0, 0), (0.7f, -14), (0.85f, 72), (0.97f, 60), (1.08f, 68), (1.8f, -8), (2, 0))
        .Rotate("front-arm", (0, 0), (0.3f, -18), (0.7f, 22), (1.2f, 0))
        .Rotate("body", (0.7f, 0), (0.88f, 4), (1.1f, -1.5f), (1.3f, 0)).Rotate("head", (0.8f, 0), (0.92f, 16), (1.4f, 0))
        .Event(0.83f, (CatapultZombieAnimTrig relay) => relay.ThrowBasketball())
        .Event(1.8f, (CatapultZombieAnimTrig relay) => relay.EndThrow());

    public static readonly ZombieTemplate Template = new("catapult-zombie", () => new CatapultZombie { defaultMaxHP = 850, spawnWeight = 6 })
    {
        Motion = Driving(wheelSeconds: 6.5f).While(IsStopCar, Idling).OnTrigger(ThrowTrig, Throw),
        ColliderSize = CarSize,
        ColliderOffset = CarOffset,
        ShadowWidth = 3,
        Description = "停在场边，朝本行最后排的植物抛篮球，顺带砸向它上下的邻居。抛完20次就开过来碾压。地刺能扎爆它的轮胎。",
        Flavor = "他不肯起床，家里人只好给床装上了轮子。",
    };

    private bool canThrow;
    private Vector2 firThrowPos;
    private Cell? secThrowCell;

    public override ZombieType zombieType => ZombieType.投石车僵尸;

    public override float HPForLostHand => 560;

    public override float HPForLostHead => 280;

    public override BulletHitSfxType bulletHitSfxType => BulletHitSfxType.塑料打击音效;

    public int CurrentBasketballNum
    {
        get;
        private set
        {
            field = value;
            // The four drawn balls stand for the last four in stock: the pile looks full from 20
            // down to 4, and at 3 ball-4 disappears.
            for (var i = 0; i < basketBallList.Length; i++)
            {
                SetShown(i < value, basketBallList[i]);
            }
        }
    }

    protected override Template<ParticleEft> Wreckage => GameConf.catapultCarBoomEft;

    public override void InitZombie(int row, Vector2 pos)
    {
        base.InitZombie(row, pos);
        (CurrentBasketballNum, canThrow) = (maxBasketballNum, true);
    }

    public override void TranslationToCharmState()
    {
        base.TranslationToCharmState();
        // Charmed cars neither park nor throw, so a parked one has to be set rolling here. A wreck
        // is left out, as Park would make it move again.
        if (!isDied)
        {
            Park(false);
        }
    }

    public void ThrowBasketball()
    {
        // Charm may strike between the trigger and the release; the throw is then dropped and no
        // ball is spent.
        if (isBeCharm)
        {
            return;
        }

        Lob(firThrowPos, lineNum);
        if (secThrowCell is not null)
        {
            Lob(secThrowCell.position, secThrowCell.Row);
        }

        Hide("ball");
        // A throw costs one from the stock even when two balls fly, so 20 means 20 throws.
        CurrentBasketballNum--;
        AudioManager.Instance.PlayThrowBasketballSfx();
        After(throwCd, () => canThrow = true);
    }

    public void EndThrow() => SetShown(CurrentBasketballNum > 0, "ball");

    protected override void NormalMoveUpdate()
    {
        if (CurrentBasketballNum > 0 && PlantManager.Instance.GetMostLeftPlantByLine(lineNum) is { } plantToThrow)
        {
            ThrowBasketballUpdate(plantToThrow);
        }
        else
        {
            Park(false);
            base.NormalMoveUpdate();
        }
    }

    protected override void CreateFallHand() => ShowOne(1, "fender-full", "fender-worn");

    protected override void CreateFallHead() => Show("smoke");

    private static Cell? IfPlanted(Cell? cell) => cell?.IsHavePlant() == true ? cell : null;

    private void ThrowBasketballUpdate(Plant target)
    {
        // It rolls on until its cell allows planting. The base update is not called in this mode,
        // so nothing is crushed on the way.
        Park(currentCell.canPlantOnCell);
        if (isMoving || !canThrow)
        {
            return;
        }

        Cell? above = IfPlanted(target.currentCell?.UpCell()), below = IfPlanted(target.currentCell?.DownCell());
        // With both neighbours planted a coin decides, with one planted that one is taken, and
        // with none the cell is null and a single ball flies.
        secThrowCell = above is null || (below is not null && Rng.CoinFlip()) ? below : above;
        (firThrowPos, canThrow) = (target.Position, false);
        anim.SetTrigger(ThrowTrig);
    }

    /// <summary>
    /// Keeps isMoving and the animator flag opposite to each other; setting one alone would make
    /// the car slide while idling or spin its wheels on the spot.
    /// </summary>
    private void Park(bool isParked)
    {
        isMoving = !isParked;
        anim.SetBool(IsStopCar, isParked);
    }

    private void Lob(Vector2 target, int row) =>
        BulletConf.basketballBullet.Take().InitZombieThrowBullet(basketballAttackValue, Part("ball").Position, target, FlightSeconds, true, row);
}

public sealed class CatapultZombieAnimTrig : Relay<CatapultZombie>
{
    public void ThrowBasketball() => Owner.ThrowBasketball();

    public void EndThrow() => Owner.EndThrow();
}
