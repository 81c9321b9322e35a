namespace Stargarden.Game;

/// <summary>How the player gets cards.</summary>
public enum LevelCardType
{
    选卡游戏,
    传送带游戏,
    种子雨游戏,
    锁定卡片游戏,
    斗转星移游戏,
    非卡片游戏,
}

public enum levelMapType
{
    五路草地,
    六路泳池,
    五路屋顶,
}

public enum LevelModeType
{
    冒险模式,
    挑战模式,
    迷你游戏,
    斗转星移,
    末世笔记,
}

/// <summary>Whether a dialogue comes before the opening.</summary>
public enum LevelExpandType
{
    纯游戏,
    包含对话,
}

public enum LevelSpecialType
{
    正常模式,
    小僵尸大麻烦,
    老虎机,
    星石三消,
    隐形食脑者,
    去看流星雨,
}
