namespace Stargarden.Game;

/// <summary>战利品配置: everything that a level can drop.</summary>
public static class RewardConf
{
    private const string NewTool = "获得了新的工具！";

    /// <summary>The plants whose shards the challenges give, in their order.</summary>
    public static IReadOnlyList<PlantType> RarePlants { get; } = Between(PlantType.神射手, PlantType.战斧金牛);

    /// <summary>
    /// The adventure's cards, from 水瓶葵 on: every white card but everyone's first, one a level. Its levels give all of them, so
    /// a white card beyond these needs a level of its own.
    /// </summary>
    public static IReadOnlyList<RewardTemplate> Cards { get; } = [.. Between(PlantType.水瓶葵, PlantType.蝎虎投菇).Select(type => new CardReward(type))];

    public static IReadOnlyList<RewardTemplate> Shards { get; } = [.. RarePlants.Select(type => new ShardReward(type))];

    public static RewardTemplate 铲子 { get; } = new ItemReward(
        "铲子", "ui/shovel", NewTool, "铲掉一株植物，把格子腾给更合适的伙伴。点击卡槽旁的铲子，或按数字键 1 拿起它。", "园丁最难学会的一课，是舍得。");

    public static RewardTemplate 手套 { get; } = new ItemReward(
        "手套", "ui/glove", NewTool, "把种好的植物搬到另一个格子上。点击卡槽旁的手套，或按数字键 2 戴上它。", "星星会挪位置，植物为什么不行？");

    public static RewardTemplate 星光转换机 { get; } = new ItemReward(
        "星光转换机",
        "ui/star-conversion-machine",
        NewTool,
        "放到任意格子上就能得到星光：白天一次比一次多，夜里只有一小颗。每用一次，冷却都会变长。快捷键是数字键 6。",
        "白天的星星并没有走，只是需要有人摇一摇手柄。");

    public static RewardTemplate 纸条 { get; } = new ItemReward("纸条", "ui/note", "捡到了一张纸条", "纸角沾着夜露，字迹歪歪扭扭。", "像是闭着眼睛写的。");

    public static RewardTemplate 奖杯 { get; } = new ItemReward("奖杯", "ui/trophy", "守住了！", "花园安然无恙，天文台的灯还亮着。", "每一次守望，星图都记得。");

    private static PlantType[] Between(PlantType first, PlantType last) => [.. Enum.GetValues<PlantType>().Where(type => type >= first && type <= last)];
}
