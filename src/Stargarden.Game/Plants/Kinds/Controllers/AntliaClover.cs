/*
 * Performs a single board-wide gust and then removes the plant. No update method drives it: the
 * idle clip raises an event at 0.55 seconds that reaches BlowWind through the relay, and another
 * at 2.1 seconds that reaches Die. BlowWind is static and works on the shared managers, so the
 * place of the plant does not matter.
 */
namespace Stargarden.Game;

/// <summary>One gust: it clears the sky of balloons and the garden of fog, and fans every fire star in flight.</summary>
public sealed class AntliaClover : Plant
{
    public static readonly PlantTemplate Template = new("antlia-clover", () => new AntliaClover())
    {
        Cost = 75,
        ClipOnlyParts = ["gust", "squint-face"],
        Motion = Motions.Idle(Clip.Loop(2.4f)
            .Rotate("leaves", (0, 0), (0.45f, 40), (2.4f, -1440)).Rotate("body", (0, 0), (0.45f, 10), (0.7f, -9), (2, -6), (2.4f, 0))
            .Scale("head", (0, 1), (0.45f, 1.18f), (0.7f, 1)).Bob("plunger", 0.09f, cycles: 6)
            .Fade("face", (0.49f, 1), (0.5f, 0), (2.1f, 0), (2.11f, 1)).Fade("squint-face", (0.49f, 0), (0.5f, 1), (2.1f, 1), (2.11f, 0))
            .Fade("gust", (0.5f, 0), (0.6f, 1), (1.8f, 1), (2.1f, 0)).Breathe("gust", 0.2f, cycles: 9)
            .Event(0.55f, (AntliaCloverAnimTrig relay) => relay.BlowWind())
            .Event(2.1f, (AntliaCloverAnimTrig relay) => relay.Die())),
        Description = "吹一阵大风后离场：吹走所有飞行中的气球僵尸，驱散迷雾24秒，让场上的火焰星星伤害翻倍，还会吹动地上的鸦羽。",
        Flavor = "它一辈子只说一句话，但是中气十足。",
    };

    public override PlantType plantType => PlantType.唧筒三叶;

    public override void TranslationToAwake()
    {
        base.TranslationToAwake();
        // Comes after the base call, so this value stands whatever the base method sets.
        canTemporaryBeEat = false;
    }

    public static void BlowWind()
    {
        // The copy made by ToList lets a zombie leave zombieList while it is being blown away
        // without breaking the loop.
        ZombieManager.Instance.zombieList.OfType<BalloonZombie>().ToList().ForEach(zombie => zombie.BeBlowAway());
        // A level may have no mist manager, in which case this step is skipped.
        MistManager.InstanceOrNull?.BeBlowAway();
        foreach (var star in BulletManager.Instance.fireStarBulletList)
        {
            // Nothing marks a star as fanned, so gusts multiply: a star worth 20 is worth 40 after
            // one and 80 after two.
            star.attackValue *= 2;
            FireCombustion.Play(star.Position);
        }

        ToolManager.Instance.featherList.ForEach(feather => feather.BeBlowAway());
        AudioManager.Instance.PlayBlowWindSfx();
    }
}

public sealed class AntliaCloverAnimTrig : Relay<AntliaClover>
{
    public void BlowWind() => AntliaClover.BlowWind();

    public void Die() => Owner.Die();
}
