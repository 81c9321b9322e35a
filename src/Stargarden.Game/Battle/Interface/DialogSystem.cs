/*
 * Plays a level's opening dialogue and then starts the level. Build lays out the keeper, the panel
 * and the prompt and reads the lines; the TypeLine routine reveals one line at a time, and a click
 * in OnUpdate asks for the next. The two share index and textFinished, so clicks count only
 * between lines. The click after the last line hides the canvas and calls GameStart.
 */
namespace Stargarden.Game;

/// <summary>The keeper's talk before a level, typed out line by line. Closing it starts the opening.</summary>
public sealed class DialogSystem(string[] textList, Label textLabel, Animator anim, Node prompt) : Component
{
    internal const string KeeperArt = "ui/keeper";

    /// <summary>A line that makes the keeper gesture instead of being shown. Dialogue files have CR LF line ends.</summary>
    private const string MarkerLine = "动画触发\r";
    private const float textSpeed = 0.025f;

    /// <summary>
    /// The names AnimTrig and IsTalking must match the strings that TypeLine and SetFinished pass
    /// to the animator.
    /// </summary>
    internal static readonly Motion Keeper = Motions.Idle(Motions.Breathe("body").Swing("head", 3, phase: -0.1f).Swing("lantern", 5, phase: 0.2f).Pulse("glow", 0.1f, cycles: 3))
        .OnTrigger("AnimTrig", Motions.Bounce("body", 1).Rotate("wing-left", (0, 0), (0.25f, -55), (0.45f, -20), (0.65f, -55), (1, 0)).Rotate("wing-right", (0, 0), (0.3f, 25), (1, 0)))
        .Overlay(Motion.Of(Clip.Loop(1)).While("IsTalking", Clip.Loop(0.2f).MoveY("beak-lower", (0, 0), (0.1f, -0.07f), (0.2f, 0))));

    /// <summary>
    /// The next line to type, not the one on screen; it equals the number of lines once all are
    /// used up.
    /// </summary>
    private int index;

    public bool textFinished { get; private set; }

    public static Node Build(string dialogue)
    {
        var canvas = Canvas.Create("DialogSystem", SortingLayers.UI, 20);
        canvas.AddVeil(0.35f);
        var keeper = canvas.AddStage(-620, -250, 1.15f).AddRig(KeeperArt, Keeper).Get<Animator>();
        var panel = canvas.AddPanel(230, -330, 1200, 260);
        panel.AddBox(Theme.MainButton, -450, 130, 220, 60).Node.AddChild("name").Add(new Label("守台人 枭老", 30) { Bold = true, Color = Theme.Ink });
        var prompt = panel.AddLabel("点击继续 ▼", 560, -98, 24, TextAlign.Right);
        prompt.Color = Theme.MutedText;
        // Splitting at LF alone leaves the CR on the lines, and MarkerLine counts on that. With
        // plain LF line ends the markers would be typed out as text.
        var lines = Content.ReadText($"dialogue/{dialogue}.txt").TrimEnd('\n').Split('\n');
        canvas.Add(new DialogSystem(lines, panel.AddParagraph("", 0, 80, 1100, 38), keeper, prompt.Node));
        return canvas;
    }

    protected override void OnFirstFrame() => StartRoutine(TypeLine());

    protected override void OnUpdate()
    {
        if (!Input.WentDown(Key.MouseLeft) || !textFinished)
        {
            return;
        }

        AudioManager.Instance.PlayLightClickSfx();
        if (index < textList.Length)
        {
            StartRoutine(TypeLine());
        }
        else
        {
            OnCloseDialog();
        }
    }

    private void OnCloseDialog()
    {
        Node.Active = false;
        LVManager.Instance.GameStart();
    }

    private IEnumerator<float> TypeLine()
    {
        SetFinished(false);
        // Takes all markers in a row before the next spoken line. With a line, a marker and a
        // line, the second call fires the gesture at index 1 and types the text at index 2.
        for (; index < textList.Length && textList[index] == MarkerLine; index++)
        {
            anim.SetTrigger("AnimTrig");
        }

        // Markers at the very end leave nothing to show, so the text is empty, the loop below is
        // skipped and the next click closes the dialogue.
        textLabel.Text = index < textList.Length ? textList[index++] : "";
        for (var length = 1; length <= textLabel.Text.Length; length++)
        {
            // Set before the first wait, because Shown is still at its maximum from the line
            // before and the new line would flash in full.
            textLabel.Shown = length;
            yield return textSpeed;
        }

        textLabel.Shown = int.MaxValue;
        SetFinished(true);
    }

    private void SetFinished(bool value)
    {
        // One value drives the click gate, the prompt and the talking beak, so they can't drift
        // apart.
        textFinished = prompt.Active = value;
        anim.SetBool("IsTalking", !value);
    }
}
