/*
 * Plays an illustrated prologue over a scene in three stages: a cover, four panels sliding in by
 * turns, and a prompt to go on. The flags isStart and isEnd track the stage and decide what a
 * click does. Build creates the canvas and is handed the dialogue and the nodes to hold back;
 * these stay inactive until the last click hides the story and turns them on.
 */
namespace Stargarden.Game;

/// <summary>The picture story before a level's dialogue: one click brings its four panels in, another leaves it.</summary>
public sealed class BackgroundStory : Component
{
    private const float loadTime = 0.1f;
    private const float moveSpeed = 1;
    private const float PanelX = 450;
    private const float OffScreenX = 1450;
    private const float TopRowY = 268;
    private const float BottomRowY = -202;

    private static readonly Motion Beckoning = Motion.Of(Clip.Loop(1.8f).Shimmer("label", 0.45f));

    private readonly Node[] panels;
    private readonly Node startText;
    private readonly Node continueText;
    private readonly Node dialogSystem;
    private readonly Node[] waitToShowObjList;
    /// <summary>
    /// Set by the first click, which removes the cover and starts the panels.
    /// </summary>
    private bool isStart;
    /// <summary>
    /// Set once the last panel has arrived; until then further clicks are ignored.
    /// </summary>
    private bool isEnd;

    private BackgroundStory(Node canvas, Node dialogue, Node[] heldBack)
    {
        (dialogSystem, waitToShowObjList) = (dialogue, heldBack);
        canvas.AddVeil(1);
        canvas.AddAtlasBackdrop();
        // Panels wait off screen at the height they will keep: 0 and 1 in the top row at x -1450
        // and 1450, 2 and 3 likewise in the bottom row. Only x changes when they come in.
        panels = [.. StoryPicture.All.Select((picture, i) => picture.AddTo(canvas, Side(i) * OffScreenX, i < 2 ? TopRowY : BottomRowY))];
        startText = AddCover(canvas);
        continueText = AddPrompt(canvas, "点击屏幕，走进星园", -468);
        continueText.Active = dialogSystem.Active = false;
    }

    /// <summary>Puts the story in front of a scene. The dialogue and the objects held back appear when the story is left.</summary>
    public static void Build(Node dialogue, params Node[] heldBack)
    {
        var canvas = Canvas.Create("BackgroundStory", SortingLayers.UI, 30);
        canvas.Add(new BackgroundStory(canvas, dialogue, heldBack));
    }

    protected override void OnFirstFrame()
    {
        // Done on the first frame and not in the constructor, where only the dialogue is hidden.
        ShowHeldBack(false);
        // Stops the tweens already running. It must come before the story's own, which start no
        // sooner than the first click.
        Tween.KillAll();
    }

    protected override void OnUpdate()
    {
        if (!Input.WentDown(Key.MouseLeft))
        {
            return;
        }

        // A click while the panels are coming in matches neither branch, so it can't skip the
        // story or start a second chain of moves.
        if (!isStart)
        {
            (isStart, startText.Active) = (true, false);
            MoveStory(0);
        }
        else if (isEnd)
        {
            (Node.Active, dialogSystem.Active) = (false, true);
            ShowHeldBack(true);
        }
    }

    /// <summary>The panels are read left, right, left, right, and each comes in from its own side.</summary>
    private static int Side(int panel) => panel % 2 == 0 ? -1 : 1;

    private static Node AddCover(Node canvas)
    {
        var cover = canvas.AddChild("cover");
        cover.AddEmblem(GameMode.Of(LevelModeType.冒险模式), 0, 220, 260);
        cover.AddLabel("序　章", 0, 20, 38);
        cover.AddRule(-200, 20, 220);
        cover.AddRule(200, 20, 220);
        cover.AddHeading("星星落下的那一夜", 0, -80, 92);
        AddPrompt(cover, "点击屏幕，翻开故事", -270);
        return cover;
    }

    private static Node AddPrompt(Node parent, string text, float y)
    {
        var prompt = parent.AddChild("prompt", 0, y);
        prompt.AddLabel(text, 0, 0, Theme.ButtonText);
        prompt.Add(new Animator(Beckoning));
        return prompt;
    }

    /// <summary>
    /// Brings in one panel, then calls itself for the next when that move completes, so the panels
    /// never overlap in time. An index equal to the panel count means all have arrived: the prompt
    /// appears and the next click may leave.
    /// </summary>
    private void MoveStory(int index)
    {
        if (index == panels.Length)
        {
            continueText.Active = isEnd = true;
            return;
        }

        var panel = panels[index];
        // Ends at x -450 or 450 on the panel's own side, after a pause of loadTime. The height is
        // read from the panel itself, so its row is kept.
        After(loadTime, () => panel.MoveLocalTo(new(Side(index) * PanelX, panel.LocalPosition.Y), moveSpeed).OnComplete(() => MoveStory(index + 1)));
    }

    private void ShowHeldBack(bool isShown) => Array.ForEach(waitToShowObjList, node => node.Active = isShown);
}
