/*
 * Adds a second wave to the joker's blast. BoomPlant and BoomZombie let the base class do its
 * damage and then pass the victim to ReleaseStarsIfKilled, which launches stars from the spot if
 * the victim died, on behalf of the side this zombie is on.
 */
namespace Stargarden.Game;

/// <summary>A joker whose head is the bomb. Every victim of its blast releases homing stars at the survivors.</summary>
public sealed class GeminiCherryZombie : JokerZombie
{
    private const int shootPinkNum = 3;

    public static new readonly ZombieTemplate Template = new("gemini-cherry-zombie", () => new GeminiCherryZombie { defaultMaxHP = 500, spawnWeight = 4 })
    {
        // The last key of the head sits at BoomSeconds, so the swelling peaks with the blast.
        // BoomSeconds must stay above 1.1, the key before it.
        Motion = ZombieMotions.Humanoid(Caper)
            .OnTrigger(BoomTrig, Surprise
                .Scale("head", (0, 1), (0.4f, 1.2f), (0.6f, 1.1f), (0.95f, 1.4f), (1.1f, 1.3f), (BoomSeconds, 1.7f)).Swing("head", 4, cycles: 12)
                .Scale("spark", (0, 1), (0.4f, 1.8f)).Rotate("front-arm", (0, 0), (0.6f, 60)).Rotate("back-arm", (0, 0), (0.6f, 25)))
            .Overlay(Clip.Loop(0.8f).Spin("spark", 144).Pulse("spark", 0.2f, cycles: 3)),
        Description = "悄无声息地走上一阵，然后自爆。每炸毁一株植物，就从那里飞出三颗追击植物的粉色星星。打掉他的头就能拆除引信。",
        Flavor = "哥哥负责看路，弟弟负责睡觉。头顶的火花没人负责。",
    };

    public override ZombieType zombieType => ZombieType.双子樱桃僵尸;

    public override bool IsPlantZombie => true;

    protected override bool IsArmed => true;

    protected override void BoomPlant(Plant plant)
    {
        // Has to come first, because the kill is recognised by the health that this call leaves.
        base.BoomPlant(plant);
        ReleaseStarsIfKilled(plant, plant.ShadowY);
    }

    protected override void BoomZombie(Zombie zombie)
    {
        base.BoomZombie(zombie);
        ReleaseStarsIfKilled(zombie, zombie.ShadowY);
    }

    private void ReleaseStarsIfKilled(Entity victim, float shadowY)
    {
        // Survivors release nothing, while three dead plants release 3 * 3 = 9 stars. Health and
        // position are read after the kill, so both must still be valid then.
        if (victim.currentHP > 0)
        {
            return;
        }

        if (isBeCharm)
        {
            BulletManager.Instance.CreatePinkBulletOneByOne(shootPinkNum, victim.Position, shadowY);
        }
        else
        {
            BulletManager.Instance.CreateZombiePinkBulletOneByOne(shootPinkNum, victim.Position, shadowY);
        }
    }
}
