/*
 * Runs one battle tool from its button on the card bar. A click or the tool's key goes to Toggle,
 * which puts the tools back and then takes this one out, unless it was already held or is cooling
 * down. While it is held, OnUpdate passes each unpaused frame to HoldUpdate, which moves the
 * cursor picture and acts on the outcome of the tool's Work. Build needs HandManager to exist
 * already, since the cursor picture hangs under its Palm.
 */
namespace Stargarden.Game;

/// <summary>A tool's button on the card bar: it hands the tool out, moves it with the pointer, takes it back and runs its cooldown.</summary>
public sealed class ToolUI : Component
{
    private const float Size = 88;
    private const float Y = 492;

    private readonly HandTool tool;
    private readonly Button button;
    private readonly Image picture;
    private readonly Image cooldownMask;
    private readonly Node cursor;
    /// <summary>
    /// Full length of the current cooldown, while cdTimer is what is left of it. It stays 0 until
    /// the first use, but is divided by only while isInCd holds.
    /// </summary>
    private float cdTime;
    private float cdTimer;

    private ToolUI(Button button, HandTool tool)
    {
        (this.button, this.tool) = (button, tool);
        var sprite = Art.Sprite(tool.ArtFile);
        picture = button.Face!.AddPicture(sprite, 0, 0, Size - 20, Size - 20);
        cooldownMask = button.Face!.AddCooldownMask(Size - 6, Size - 6);
        cursor = HandManager.Instance.Palm.AddSprite(sprite).Node;
        cursor.Active = false;
        button.Clicked += Toggle;
    }

    /// <summary>
    /// The cursor picture doubles as the held flag, so showing or hiding it anywhere else would
    /// change the tool's state.
    /// </summary>
    public bool IsInHand => cursor.Active;

    public bool isInCd => cdTimer > 0;

    /// <summary>The button stays hidden until the battle starts, and for good if the tool has not been won.</summary>
    internal static ToolUI Build(Node canvas, float x, HandTool tool)
    {
        var button = canvas.AddBlankButton(tool.Name, x, Y, Size, Size, Theme.Button);
        button.Node.Active = false;
        return button.Node.Add(new ToolUI(button, tool));
    }

    public void PutBack()
    {
        if (IsInHand)
        {
            (cursor.Active, picture.Visible) = (false, true);
            tool.Cancel();
        }
    }

    protected override void OnUpdate()
    {
        if (isInCd)
        {
            // The timer drops first and the mask then shows the share that is left: 2.5 s into a
            // 10 s cooldown it is 7.5 / 10 = 0.75.
            cooldownMask.Fill = (cdTimer -= Time.Delta) / cdTime;
        }

        if (Input.WentDown(tool.Key))
        {
            Toggle();
        }

        if (IsInHand && !UIManager.Instance.isPause)
        {
            HoldUpdate();
        }
    }

    private void Toggle()
    {
        if (!LVManager.Instance.TakesInput)
        {
            return;
        }

        // Read before the tools go back, as that clears the held state. Read later, a second click
        // would take the tool straight out again instead of returning it.
        var wasInHand = IsInHand;
        CardUIManager.Instance.PutToolsBack();
        if (isInCd)
        {
            AudioManager.Instance.PlayChooseCardFailSfx();
        }
        else if (!wasInHand)
        {
            HandManager.Instance.CancellGrowPlant();
            (cursor.Active, picture.Visible, cursor.Position) = (true, false, Input.Pointer + tool.CursorOffset);
            tool.PlayTakeSfx();
        }
    }

    private void HoldUpdate()
    {
        if (!LVManager.Instance.TakesInput || Input.WentDown(Key.MouseRight))
        {
            PutBack();
            return;
        }

        cursor.Position = Input.Pointer + tool.CursorOffset;
        cursor.MoveToFront();

        // A press on the tool's own button is left to the click that follows.
        var outcome = button.IsPressed ? ToolOutcome.Held : tool.Work();
        if (outcome == ToolOutcome.Used)
        {
            // The length is read anew at each use, so a tool whose cooldown changes gets the new
            // value next time.
            cdTimer = cdTime = tool.CooldownSeconds;
        }

        if (outcome != ToolOutcome.Held)
        {
            // Runs after a successful use too, so the tool's Cancel also follows Used.
            PutBack();
        }
    }
}
