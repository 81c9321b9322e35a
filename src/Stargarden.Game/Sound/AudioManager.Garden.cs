/*
 * Turns garden events into calls on two private helpers: Once picks a clip and leaves it alone if
 * that clip is still playing, whereas Restart cuts the picked clip off and starts it again.
 */
namespace Stargarden.Game;

public sealed partial class AudioManager
{
    public void PlayClickStarLightSfx() => Once(Sfx.ClickStarLight);

    public void PlayGetRewardSfx() => Restart(Sfx.GetReward);

    public void PlayDiaMondSfx() => Restart(Sfx.Diamond);

    public void PlayPickDiamondSfx() => Restart(Sfx.PickDiamond);

    public void PlayFallCoinSfx() => Restart(Sfx.FallCoin);

    public void PlayCollectCoinSfx() => Restart(Sfx.CollectCoin);

    public void PlayDrawLotterySfx() => Restart(Sfx.DrawLottery);

    public void PlaySlotMachineSfx() => Restart(Sfx.SlotMachine);

    public void PlayShovelSfx() => Once(Sfx.Shovel);

    /// <summary>
    /// Two clips share this id, so a second planting can overlap the first when the other clip is
    /// picked.
    /// </summary>
    public void PlayGrowPlantSfx() => Once(Sfx.GrowPlant);

    public void PlayGrowPlantInWaterSfx() => Once(Sfx.GrowPlantInWater);

    public void PlayCartSfx() => Once(Sfx.Cart);

    public void PlayWaterClearCarSfx() => Once(Sfx.WaterClearCar);

    public void PlayWaterClearZombieSfx() => Restart(Sfx.WaterClearZombie);
}
