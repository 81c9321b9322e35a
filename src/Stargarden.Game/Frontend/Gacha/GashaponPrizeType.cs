namespace Stargarden.Game;

public enum GashaponPrizeQuality
{
    白奖,
    绿奖,
    蓝奖,
    紫奖,
    金奖,
}

/// <summary>A card's number is also its slot in the bag and in the profile.</summary>
public enum GashaponPrizeType
{
    平方射手卡片,
    水瓶葵卡片,
    双子樱桃卡片,
    巨蟹坚果卡片,
    处女菇卡片,
    魔法天蝎卡片,
    狮子花卡片,
    天秤树桩卡片,
    白羊桃卡片,
    金牛窝瓜卡片,
    摩羯仙人卡片,
    双鱼莲叶卡片,
    神射手卡片,
    月灵水瓶卡片,
    舰莲双鱼卡片,
    炎帝天秤卡片,
    雷棘天蝎卡片,
    湮滅平方射手奖品,
    湮滅水瓶葵奖品,
    湮滅双子樱桃奖品,
    湮滅巨蟹坚果奖品,
    湮滅天龙地雷奖品,
    湮滅小熊菇奖品,
    湮滅大熊菇奖品,
    双子水瓶葵奖品,
    天秤炎射手奖品,
    狮子蟹坚果奖品,
    处女菇皮肤_猫耳女仆,
    星币蓝奖,
    星币紫奖,
    星币金奖,
}
