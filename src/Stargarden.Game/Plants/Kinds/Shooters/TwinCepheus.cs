/*
 * Fires two stars per salvo, or three while the board holds an even number of plants.
 * EventWhenPlantListChange keeps isShootThird current, and ShootTrigger uses it to choose between
 * two clips built by Fanfare. Each clip fires its own stars through TwinCepheusAnimTrigger: the
 * first by Shoot, the later ones by ShootSecondBullet.
 */
namespace Stargarden.Game;

/// <summary>Fires two stars a shot, and three while the number of plants on the board is even.</summary>
public sealed class TwinCepheus : ShootPlant
{
    private const float StarGap = 0.17f;

    public static readonly PlantTemplate Template = new("twin-cepheus", () => new TwinCepheus())
    {
        Cost = 225,
        Motion = Motions.Idle(Motions.Breathe("body").Swing("head", 2.5f, phase: 0.1f).Swing("front-horn", 3).Swing("back-horn", -3).Pulse("cross-lit", 0.12f))
            .OnTrigger("Shoot", Fanfare("front", "back"))
            .OnTrigger("ShootThree", Fanfare("front", "back", "front")),
        Description = "每次发射两颗星星。场上植物的总数是双数时，王冠上的十字亮起，改为三连发。",
        Flavor = "国王讲究成双成对。只要队伍排得整齐，他一高兴就多赏一发。",
    };

    private bool isShootThird;

    public override PlantType plantType => PlantType.双发仙王;

    protected override string ShootTrigger => isShootThird ? "ShootThree" : "Shoot";

    public override void Shoot()
    {
        // The first star also starts the cooldown. Later stars skip that step, so a salvo enters
        // it once, however many stars it has.
        ShootSecondBullet();
        CdEnter();
    }

    public void ShootSecondBullet()
    {
        Fire(BulletConf.starBullet);
        AudioManager.Instance.PlayShootSfx();
    }

    /// <summary>
    /// With 4 plants on the board it fires three stars, with 5 it fires two. The clip is chosen by
    /// trigger, so a salvo already playing keeps its own number of stars.
    /// </summary>
    internal override void EventWhenPlantListChange() => SetShootThird(PlantManager.Instance.plantList.Count % 2 == 0);

    /// <summary>A king back in the pool fires two again, whatever the board last told him.</summary>
    protected override void ResetState()
    {
        base.ResetState();
        SetShootTwo();
    }

    private void SetShootTwo() => SetShootThird(false);

    /// <summary>
    /// Sets the flag and the drawn cross together, so the lit cross tells the player that three
    /// stars are due.
    /// </summary>
    private void SetShootThird(bool value)
    {
        isShootThird = value;
        ShowOne(value ? 1 : 0, "cross", "cross-lit");
    }

    /// <summary>The horns sound in turn, a star from each blast.</summary>
    private static Clip Fanfare(params string[] horns)
    {
        // The clip grows by one StarGap for each horn after the first: 0.67 for two horns and 0.84
        // for three.
        var clip = Motions.Recoil("head", 0.5f + StarGap * (horns.Length - 1));
        foreach (var (index, horn) in horns.Index())
        {
            var time = Motions.ShotTime + StarGap * index;
            // In the three-star clip the front horn sounds twice, 0.34 apart. Its first stretch
            // ends at time + 0.17 and the next begins at time + 0.19, so a StarGap below 0.16
            // would make the two sets of keys overlap.
            clip = clip.Stretch($"{horn}-horn", (time - 0.15f, 1, 1), (time - 0.05f, 0.82f, 1.1f), (time + 0.02f, 1.18f, 1.12f), (time + 0.17f, 1, 1))
                .Scale($"{horn}-star", (time - 0.01f, 1), (time, 0), (time + 0.12f, 0), (time + 0.3f, 1))
                .Event<TwinCepheusAnimTrigger>(time, index == 0 ? relay => relay.Shoot() : relay => relay.ShootSecond());
        }

        return clip;
    }
}

public sealed class TwinCepheusAnimTrigger : Relay<TwinCepheus>
{
    public void Shoot() => Owner.Shoot();

    public void ShootSecond() => Owner.ShootSecondBullet();
}
