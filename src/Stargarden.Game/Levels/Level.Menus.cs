namespace Stargarden.Game;

public sealed partial record Level
{
    /// <summary>The page of story that winning the level reveals, on its reward panel and in the 末世笔记 menu. Eight lines of 22 characters fit.</summary>
    public string? Note { get; init; }

    /// <summary>The art file that stands for a mini-game in its menu.</summary>
    public string MenuArt { get; init; } = "ui/emblem-mini";
}
