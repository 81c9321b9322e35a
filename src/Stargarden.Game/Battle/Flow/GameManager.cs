namespace Stargarden.Game;

/// <summary>The one object that outlives every scene. It carries the profile and the sound.</summary>
public sealed class GameManager : Manager<GameManager>
{
    protected override bool IsPassive => true;

    /// <summary>Every scene starts with this. The first call of a run makes the managers; each later one gives the sound a fresh start.</summary>
    public static void Ensure()
    {
        if (InstanceOrNull is null)
        {
            var node = new Node("GameManager") { KeepAcrossScenes = true };
            node.Add<GameManager>();
            node.Add<AdventureManager>();
            node.Add<AudioManager>();
        }
        else
        {
            AudioManager.Instance.StartScene();
        }
    }
}

/// <summary>游戏配置: the templates that are neither plants, zombies nor bullets. Each group is declared beside its templates.</summary>
public static partial class GameConf;
