/*
 * Builds the settings panel and, in a level, makes it the pause menu. The constructor picks the
 * layout by whether an LVManager exists, so that must be created before Build. Opening and closing
 * both go through OpenPauseMenu, which syncs the full-screen toggle and then, if there is a battle
 * UI, sets its pause state, the time scale and the audio.
 */
namespace Stargarden.Game;

/// <summary>Volumes, full screen, the handbook and the ways out of a level. The main menu has one too, where it stops nothing.</summary>
public sealed class PauseMenuUIManager : Manager<PauseMenuUIManager>
{
    private readonly Node pauseMenuPanel;
    private readonly UI_VolumeSlider bgmVolume;
    private readonly UI_VolumeSlider sfxVolume;
    private readonly Toggle fullScreenToggle;
    /// <summary>
    /// Stays true while the handbook hides the panel, so it tells a return from the handbook apart
    /// from a fresh opening.
    /// </summary>
    private bool isMenuOpen;
    /// <summary>
    /// The window state last copied into the toggle. Comparing the window with this, and not with
    /// the toggle, keeps a choice that the player has not applied yet from being overwritten.
    /// </summary>
    private bool wasFullScreen;

    private PauseMenuUIManager(Node canvas)
    {
        var isInLevel = LVManager.InstanceOrNull is not null;
        var panel = pauseMenuPanel = canvas.AddDialog(isInLevel ? "暂停" : "设置", 780, isInLevel ? 820 : 710);
        var top = isInLevel ? 220 : 165;
        bgmVolume = UI_VolumeSlider.Add(panel, "音乐", AudioGroup.Bgm, top);
        sfxVolume = UI_VolumeSlider.Add(panel, "音效", AudioGroup.Sfx, top - 90);
        fullScreenToggle = panel.AddToggle("全屏", -40, top - 180);
        panel.AddButton("查看图鉴", 0, top - 305, 630).Clicked += OnOpenHandbook;
        if (isInLevel)
        {
            panel.AddButton("重新开始", -165, -190).Clicked += () => Leave(Scenes.ActiveName);
            panel.AddButton("主菜单", 165, -190).Clicked += () => Leave(BuildOrder.MainMenu);
        }

        panel.AddMainButton(isInLevel ? "继续游戏" : "返回", 0, isInLevel ? -310 : -255, 630).Clicked += () => OpenPauseMenu(false);
        panel.Active = false;
    }

    public static void Build()
    {
        var canvas = Canvas.Create("PauseMenuUIManager", SortingLayers.UI, 100);
        canvas.Add(new PauseMenuUIManager(canvas));
    }

    public void OpenPauseMenu(bool isOpen)
    {
        // Coming back from the handbook, the toggle keeps what the player has chosen but not yet applied.
        if (isOpen && !isMenuOpen)
        {
            fullScreenToggle.IsOn = wasFullScreen = App.Window?.IsFullScreen ?? false;
        }
        else if (!isOpen && App.Window is { } window)
        {
            // The choice reaches the window only here, on closing; flipping the toggle alone
            // changes nothing.
            window.IsFullScreen = fullScreenToggle.IsOn;
        }

        pauseMenuPanel.Active = isMenuOpen = isOpen;
        // Without a battle UI, as in the main menu, there is no time or audio to stop.
        if (UIManager.InstanceOrNull is not { } battle)
        {
            return;
        }

        // Has to come before the scale is set to 0, because it puts the speed back to 1 and would
        // set time running again. On closing, that same reset is what restarts time.
        battle.SetIsPause(isOpen);
        var audio = AudioManager.Instance;
        if (isOpen)
        {
            Time.Scale = 0;
            audio.PlayPauseSfx();
            audio.PauseAllAudio();
        }
        else
        {
            audio.UnPauseAllAudio();
            audio.PlayHeavyClickSfx();
        }
    }

    protected override void OnFirstFrame()
    {
        bgmVolume.SetVolume();
        sfxVolume.SetVolume();
    }

    // The toggle follows F11, or closing the menu would undo the key.
    protected override void OnUpdate()
    {
        if (isMenuOpen && App.Window is { } window && window.IsFullScreen != wasFullScreen)
        {
            fullScreenToggle.IsOn = wasFullScreen = window.IsFullScreen;
        }
    }

    private void OnOpenHandbook()
    {
        // Hides the panel without closing the menu, so a battle stays paused behind the handbook.
        pauseMenuPanel.Active = false;
        HandbookUIManager.OpenHandBook();
        AudioManager.Instance.PlayUIClickSfx();
    }

    private void Leave(string scene)
    {
        // Closing first applies the full-screen choice and lifts the pause before the scene
        // changes.
        OpenPauseMenu(false);
        AudioManager.Instance.PlayUIClickSfx();
        UIManager.Leave(scene);
    }
}
