namespace Stargarden.Game;

/// <summary>Everything that makes one level what it is. Each subsystem adds its own values in a partial file.</summary>
public sealed partial record Level
{
    public required string Name { get; init; }

    public LevelModeType Mode { get; init; }

    /// <summary>Adventure levels count from 1, those of the other modes from 0.</summary>
    public int Number { get; init; }

    public LevelCardType CardType { get; init; }

    public levelMapType Map { get; init; }

    public LevelSpecialType Special { get; init; }

    public bool IsDay { get; init; }

    /// <summary>How many of the board's columns the fog covers, from the right; 0 for none.</summary>
    public int FogColumns { get; init; }

    /// <summary>The file in content/dialogue that opens the level, if any.</summary>
    public string? Dialogue { get; init; }

    /// <summary>The picture story comes before the dialogue of the adventure's first level.</summary>
    public bool OpensWithStory => this is { Mode: LevelModeType.冒险模式, Number: 1 };

    /// <summary>The battle's music; by default the board's own.</summary>
    public int levelBgmNum
    {
        get => field != 0 ? field : FogColumns > 0 ? Music.Fog : Map switch
        {
            levelMapType.六路泳池 => Music.Pool,
            levelMapType.五路屋顶 => Music.Roof,
            _ => IsDay ? Music.Day : Music.Night,
        };
        init;
    }

    /// <summary>What the workbench calls it, such as adventure-1.</summary>
    public string Id => Mode switch
    {
        LevelModeType.冒险模式 => $"adventure-{Number}",
        LevelModeType.挑战模式 => $"challenge-{Number}",
        LevelModeType.迷你游戏 => $"mini-{Number}",
        LevelModeType.斗转星移 => $"passes-{Number}",
        _ => $"notes-{Number}",
    };

    public string SceneName { get => field ?? Id; init; }

    /// <summary>The first three adventure levels are played on a lawn that is not all laid yet.</summary>
    public int Rows => (Mode, Number, Map) switch
    {
        (LevelModeType.冒险模式, 1, _) => 1,
        (LevelModeType.冒险模式, 2 or 3, _) => 3,
        (_, _, levelMapType.六路泳池) => 6,
        _ => 5,
    };

    /// <summary>What the board is built and painted as: the first three adventure levels are lawns whatever their map.</summary>
    public levelMapType Ground => Rows < 5 ? levelMapType.五路草地 : Map;
}
