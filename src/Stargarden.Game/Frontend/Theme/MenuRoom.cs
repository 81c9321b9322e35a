namespace Stargarden.Game;

/// <summary>A full screen behind one of the main menu's doors. It is furnished when first entered, and the menu hides meanwhile.</summary>
public static class MenuRoom
{
    public const float HeaderY = 440;

    public static T Build<T>() where T : Component, new()
    {
        var canvas = Canvas.Create(typeof(T).Name, SortingLayers.Field, 1);
        canvas.Active = false;
        return canvas.Add<T>();
    }

    public static void Enter(Component room)
    {
        room.Node.Active = true;
        MenuSceneController.Instance.Node.Active = false;
        AudioManager.Instance.PlayBgm(Music.Reward);
        AudioManager.Instance.PlayUIClickSfx();
    }

    /// <summary>The backdrop, the heading and the way back.</summary>
    public static void AddRoomFrame(this Node room, string title)
    {
        room.AddAtlasBackdrop();
        room.AddHeading(title, 0, HeaderY, 68);
        room.AddButton("返回", -770, HeaderY, 180, 76).Clicked += () =>
        {
            MenuSceneController.Instance.Node.Active = true;
            room.Active = false;
            AudioManager.Instance.PlayHeavyClickSfx();
            AudioManager.Instance.PlayBgm(Music.Title);
        };
    }
}
