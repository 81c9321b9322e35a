/*
 * Lets the player pick a difficulty on a whole-number slider and read what it brings. Build makes
 * the dialog closed; each activation loads the stored value into the slider, and moving the slider
 * only rewrites the two texts. The profile changes and is saved on confirming, while cancelling
 * merely closes the dialog.
 */
namespace Stargarden.Game;

/// <summary>The difficulty panel: a slider, and what each step does.</summary>
public sealed class AdjustDifficultUI : Component
{
    private const string difficult_2_feature = "僵尸场外时不受常规伤害";

    /// <summary>
    /// One text per step, from MinDifficulty upwards. The array must have MaxDifficulty -
    /// MinDifficulty + 1 entries, or the slider could reach a step outside it.
    /// </summary>
    private static readonly string[] Features =
    [
        "特点：\n1倍出怪",
        $"特点：\n1.5倍出怪\n{difficult_2_feature}",
        $"特点：\n2倍出怪\n{difficult_2_feature}\n每次生成高移速僵尸时，有20%的概率生成对应冲锋僵尸",
        $"特点：\n2.5倍出怪\n{difficult_2_feature}\n每次生成高移速僵尸时，有40%的概率生成对应冲锋僵尸\n每次生成高韧性僵尸时，有20%的概率生成对应重甲僵尸",
    ];

    private readonly Slider adjustDifficultSlider;
    private readonly Label tipText;
    private readonly Label difficultFeatureText;

    private AdjustDifficultUI(Node dialog)
    {
        const float width = 660;
        tipText = dialog.AddHeading("", 0, 215, 40);
        adjustDifficultSlider = dialog.AddSlider("difficulty", 0, 140, width, AdventureManager.MinDifficulty, AdventureManager.MaxDifficulty, wholeNumbers: true);
        for (var i = 0; i < Features.Length; i++)
        {
            // Spreads the numbers evenly under the slider: with four steps and a width of 660 they
            // stand at -330, -110, 110 and 330. The cast to float matters, since whole-number
            // division would put all but the last at the left end.
            dialog.AddLabel($"{AdventureManager.MinDifficulty + i}", width * ((float)i / (Features.Length - 1) - 0.5f), 90, 26).Color = Theme.MutedText;
        }

        dialog.AddBox(Theme.Well, 0, -80, 880, 270);
        difficultFeatureText = dialog.AddParagraph("", 0, 34, 820);
        adjustDifficultSlider.Changed += _ => OnAddEventWhenSliderChange();
        dialog.AddButton("取消", -160, -295, 260).Clicked += OnClosePanel;
        dialog.AddMainButton("确定", 160, -295, 260).Clicked += OnConfirmDifficult;
    }

    /// <summary>
    /// The slider moves in whole numbers, so the cast drops no fraction.
    /// </summary>
    private int Chosen => (int)adjustDifficultSlider.Value;

    public static AdjustDifficultUI Build(Node parent)
    {
        var dialog = parent.AddDialog("难度", 1000, 780);
        dialog.Active = false;
        return dialog.Add(new AdjustDifficultUI(dialog));
    }

    /// <summary>Every opening starts from the stored value, so that a cancelled choice is never shown as the current one.</summary>
    protected override void OnActivate()
    {
        adjustDifficultSlider.Value = AdventureManager.Instance.difficultNum;
        // Called directly so that the texts, empty since construction, are filled even if setting
        // the slider raises no change.
        OnAddEventWhenSliderChange();
    }

    private void OnAddEventWhenSliderChange() =>
        (tipText.Text, difficultFeatureText.Text) = ($"当前难度：{Chosen}", Features[Chosen - AdventureManager.MinDifficulty]);

    private void OnConfirmDifficult()
    {
        AdventureManager.Instance.difficultNum = Chosen;
        AdventureManager.Instance.Save();
        OnClosePanel();
    }

    private void OnClosePanel() => Node.Active = false;
}
