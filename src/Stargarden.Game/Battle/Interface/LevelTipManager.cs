/*
 * Shows one fixed hint at a time, for three seconds. The public methods only choose the text, and
 * Show uses the banner's visibility as its busy flag.
 */
namespace Stargarden.Game;

/// <summary>A short notice near the bottom of the screen. While one shows, others are dropped.</summary>
public sealed class LevelTipManager(Node tipBackGround, Label tipText) : Manager<LevelTipManager>
{
    private const float TipSeconds = 3;

    protected override bool IsPassive => true;

    public static void Build()
    {
        var canvas = Canvas.Create("LevelTipManager", SortingLayers.UI, 5);
        var banner = canvas.AddBox(Theme.Panel, 0, -390, 760, 84);
        canvas.Add(new LevelTipManager(banner.Node, banner.Node.AddLabel("", 0, 0, 38)));
        // Only the banner is hidden, not the canvas that carries this component. It lets the
        // pointer through, so a hint doesn't block clicks on what lies beneath.
        banner.BlocksPointer = banner.Node.Active = false;
    }

    public void PleaseGrowInWater() => Show("请将该植物种植在水中！");

    public void PleaseNotGrowInLilyPad() => Show("该植物无法种植在莲叶上！");

    public void PleaseGrowBowlingInTheLeft() => Show("请将保龄球种植在红线左边");

    public void PleaseGrowLilyFirst() => Show("请先种植莲叶哦！");

    public void FinishJeweledTip() => Show("完成100次配对获胜");

    public void HaveNotJeweledPlant() => Show("没有植物可配对了！");

    private void Show(string tip)
    {
        // A dropped hint doesn't extend the one on show: with one at 0 s and another at 2 s, the
        // banner still closes at 3 s.
        if (!tipBackGround.Active)
        {
            (tipBackGround.Active, tipText.Text) = (true, tip);
            After(TipSeconds, () => tipBackGround.Active = false);
        }
    }
}
