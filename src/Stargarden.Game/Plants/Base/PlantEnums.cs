namespace Stargarden.Game;

public enum PlantState
{
    静默状态,
    启用状态,
    暂停状态,
}

/// <summary>The colour of a plant's card: white, green, purple, regrow, black and rainbow.</summary>
public enum PlantQualityType
{
    基础植物,
    随机植物,
    稀有植物,
    重构植物,
    湮滅植物,
    彩虹植物,
}

/// <summary>The slot of a cell that a plant fills.</summary>
public enum PlantCellType
{
    正中植物,
    底座植物,
    南瓜头植物,
    咖啡豆植物,
}
