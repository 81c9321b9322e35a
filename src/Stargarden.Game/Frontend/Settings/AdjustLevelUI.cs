/*
 * Offers three sweeping changes to the profile, each behind its own question. A choice button only
 * shows its prompt with a warning; the matching Confirm method, handed to that prompt, does the
 * work. Passing all levels is announced through Passed, a reset reloads the scene, and getting the
 * plants needs neither here.
 */
namespace Stargarden.Game;

/// <summary>The progress panel: pass every level, get every plant or start afresh, each after a question.</summary>
public sealed class AdjustLevelUI : Component
{
    /// <summary>Every level has been marked as won.</summary>
    public event Action? Passed;

    public static AdjustLevelUI Build(Node parent)
    {
        var dialog = parent.AddDialog("调整进度", 640, 680);
        dialog.Active = false;
        return dialog.Add<AdjustLevelUI>();
    }

    protected override void OnCreate()
    {
        AddChoice("一键通关", 140, "所有关卡都会记为已通关，\n并获得全部工具和关卡奖励的植物。", ConfirmPassLevelFunction);
        AddChoice("获取所有植物", 30, "获得关卡奖励的全部植物。\n扭蛋机里的植物不在其中。", ConfirmGetPlantFunction);
        AddChoice("重置进度", -80, "关卡、植物、工具、星币和名字都会回到最初，\n只留下皮肤和音量。此操作无法撤销。", ConfirmResetLevelFunction);
        Node.AddMainButton("关闭", 0, -240, 260).Clicked += () =>
        {
            Node.Active = false;
            PlayClick();
        };
    }

    private static void PlayClick() => AudioManager.Instance.PlayHeavyClickSfx();

    private static void ConfirmGetPlantFunction()
    {
        App.Log("一键获取所有植物！");
        AdventureManager.Instance.GetAllPlant();
    }

    private static void ConfirmResetLevelFunction()
    {
        App.Log("一键重置进度！");
        AdventureManager.Instance.ResetLv();
        // Loads the active scene again, so that what it shows is built from the reset profile
        // rather than the old one.
        Scenes.Load(Scenes.ActiveIndex);
    }

    private void ConfirmPassLevelFunction()
    {
        App.Log("一键通关！");
        AdventureManager.Instance.PassAllLevel();
        // Raised after the profile has changed, so listeners that read it find the levels already
        // won.
        Passed?.Invoke();
    }

    private void AddChoice(string caption, float y, string warning, Action confirm)
    {
        // One prompt is made per choice and shown again on later clicks. The caption serves as
        // both the button's text and, with a question mark, the prompt's title.
        var question = new Prompt(Node, $"{caption}？", PlayClick, confirm);
        Node.AddButton(caption, 0, y, 440).Clicked += () =>
        {
            question.Show(warning);
            PlayClick();
        };
    }
}
