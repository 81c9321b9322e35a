namespace Stargarden.Game;

/// <summary>The carried machine. Any cell takes it; each use waits longer than the last and, by day, gives more.</summary>
internal sealed class StarConversionMachineInHand() : HandTool("星光转换机", StarConversionMachine.ArtFile, Key.D6)
{
    private const float Reach = 2;
    private const float defaultCdTime = 30;

    private StarConversionMachine? machineInCell;
    private int useNum;

    public override float CooldownSeconds => defaultCdTime * useNum;

    public override ToolOutcome Work()
    {
        var isPressed = Input.WentDown(Key.MouseLeft);
        // Out of reach the preview waits on the last cell, and a press puts the machine back.
        if (HandManager.CellUnderPointer(Reach) is not { } cell)
        {
            return isPressed ? ToolOutcome.GivenUp : ToolOutcome.Held;
        }

        if (!isPressed)
        {
            (machineInCell ??= StarConversionMachine.Template.Take()).Preview(cell.position);
            return ToolOutcome.Held;
        }

        StarConversionMachine.Template.Take().InitStarConversionMachine(cell.position, ++useNum);
        AudioManager.Instance.PlayGrowPlantSfx();
        return ToolOutcome.Used;
    }

    public override void Cancel()
    {
        machineInCell?.SelfDestroy();
        machineInCell = null;
    }
}

/// <summary>The machine on a cell: a preview, or the real one, which grinds out its starlight and fades away.</summary>
public sealed class StarConversionMachine(Animator anim) : Component
{
    public const string ArtFile = "ui/star-conversion-machine";

    private const float disappearTime = 3;
    private const int Order = 6000;

    private static readonly Motion Grinding =
        Motion.Of(Clip.Loop(0.6f).Breathe("body", 0.05f).Swing("crank", 25).Bob("sky", 0.04f).Pulse("star", 0.15f).Pulse("spark", 0.4f));

    public static readonly Template<StarConversionMachine> Template = Engine.Template.Of(
        "star-conversion-machine", node => node.Add(new StarConversionMachine(node.AddRig(ArtFile, Grinding, Order).Get<Animator>())));

    protected override bool IsPassive => true;

    public void Preview(Vector2 position) => (Position, Node.Opacity, anim.Enabled) = (position, CarriedPlant.PreviewOpacity, false);

    public void InitStarConversionMachine(Vector2 position, int count)
    {
        (Position, Node.Opacity, anim.Enabled) = (position, 1, true);
        var isDay = LVManager.Instance.IsDay;
        for (var i = 0; i < (isDay ? count : 1); i++)
        {
            SunManager.Instance.CreateStarLight(isDay ? GameConf.bigStarLight : GameConf.smallStarLight, position);
        }

        Node.FadeTo(0, disappearTime);
        After(disappearTime, SelfDestroy);
    }

    public void SelfDestroy() => PoolManager.Instance.PushObj(Template, Node);
}
