/*
 * Explodes like GeminiCherry, whose area and fuse it inherits, but swaps the reward for a cost: a
 * zombie killed on land is replaced by a perish zombie in the same cell.
 */
namespace Stargarden.Game;

/// <summary>A cheap cherry whose victims on land rise again as perish zombies.</summary>
public sealed class PerishGeminiCherry : GeminiCherry
{
    public static new readonly PlantTemplate Template = new("perish-gemini-cherry", () => new PerishGeminiCherry())
    {
        Cost = 50,
        Cooldown = PlantTemplate.SlowCooldown,
        StartCooldown = 15,
        ShadowWidth = GeminiCherry.Template.ShadowWidth,
        ClipOnlyParts = GeminiCherry.Template.ClipOnlyParts,
        Motion = Motions.Perishing(GeminiCherry.Template.Motion),
        Description = "重创周围九格内的所有僵尸，价格低廉。代价是：在陆地上被它炸倒的僵尸，都会化作湮滅僵尸重新站起来。",
        Flavor = "“问题解决了吗？”“变成别的问题了。”",
    };

    public override PlantType plantType => PlantType.湮滅双子樱桃;

    public override PlantQualityType plantQualityType => PlantQualityType.湮滅植物;

    /// <summary>
    /// Does not call the base method, so no homing stars appear. A kill in a water row leaves
    /// nothing at all.
    /// </summary>
    protected override void EventWhenBoomKills(Zombie zombie)
    {
        if (!zombie.currentCell.IsCellInWaterLine())
        {
            Zombie.CreateExplosionAirMass(zombie.Position);
            ZombieManager.Instance.CreateZombieByCell(ZombieType.湮滅僵尸, zombie.currentCell, isBeCharm: false);
        }
    }

    protected override void BoomEffect()
    {
        GameConf.perishBigAirMassEft.Play(Position);
        AudioManager.Instance.PlayCherryBoomSfx();
    }

    /// <summary>
    /// Replaces the usual end after the blast, so that the cherry leaves by perishing.
    /// </summary>
    protected override void DieByExplosion() => SelfPerishBaseTime(PerishDelay);
}
