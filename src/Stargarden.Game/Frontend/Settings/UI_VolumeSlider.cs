namespace Stargarden.Game;

/// <summary>Ties a slider to one group of the mixer and to the profile, which keeps the level in decibels.</summary>
public sealed class UI_VolumeSlider(Slider slider, AudioGroup audioType) : Component
{
    private const float multiplier = 20;

    /// <summary>The slider's left end: inaudible, but above 0, which has no logarithm.</summary>
    private const float Quietest = 0.0001f;

    private float StoredVolume
    {
        get => audioType == AudioGroup.Bgm ? AdventureManager.Instance.bgmVolume : AdventureManager.Instance.sfxVolume;
        set => _ = audioType == AudioGroup.Bgm ? AdventureManager.Instance.bgmVolume = value : AdventureManager.Instance.sfxVolume = value;
    }

    public static UI_VolumeSlider Add(Node panel, string title, AudioGroup group, float y)
    {
        panel.AddLabel(title, -315, y, Theme.ButtonText, TextAlign.Left);
        var slider = panel.AddSlider(title, 55, y, 480, Quietest, 1);
        return slider.Node.Add(new UI_VolumeSlider(slider, group));
    }

    public void SetVolume() => World.Current.Mixer[audioType] = StoredVolume;

    protected override void OnCreate()
    {
        slider.Value = MathF.Pow(10, StoredVolume / multiplier);
        slider.Changed += OnAdjustSliderValue;
    }

    /// <summary>The menu closing keeps whatever the profile holds, such as coins picked up in the level that it leaves.</summary>
    protected override void OnDeactivate() => AdventureManager.Instance.Save();

    private void OnAdjustSliderValue(float value)
    {
        StoredVolume = MathF.Log10(value) * multiplier;
        SetVolume();
    }
}
