/*
 * Assembles a battle from one Level in a single pass: scenery and managers first, then the extras
 * that only some levels ask for. Later steps use what earlier ones made, so the scenery supplies
 * the entrance, the turf and the story's board.
 */
namespace Stargarden.Game;

/// <summary>Turns a <see cref="Level"/> into a scene.</summary>
public static class LevelScene
{
    /// <summary>The order matters: the level's manager empties the pool, and the board must stand before anything looks for a cell.</summary>
    public static void Build(Level level)
    {
        GameManager.Ensure();
        Camera.Node.Position = LVManager.BattleCamera;
        var scenery = new Scenery(level);
        // Comes after the scenery, whose entrance it needs, and before the other managers, because
        // it empties the pool.
        LVManager.Build(level, scenery.Entrance);
        var cells = new Node("CellManager").Add(new CellManager(level));
        new Node("ToolManager").Add<ToolManager>();
        new Node("SpecialEffectManager").Add<SpecialEffectManager>();
        BulletManager.Build(level);
        SunManager.Build(level);
        PlantManager.Build(level);
        ZombieManager.Build(level);
        CardUIManager.Build(level);
        UIManager.Build(scenery.Turf);
        LevelTipManager.Build();
        RewardManager.Build(level);
        PauseMenuUIManager.Build();
        if (level.IsBowling)
        {
            scenery.DrawRedLine(cells);
        }

        if (level.FogColumns > 0)
        {
            new Node("MistManager").Add(new MistManager(level.FogColumns));
        }

        // Only null means no rift; notes-4, with 30, gets a field built with 30.
        if (level.RiftSeconds is { } seconds)
        {
            new Node("TearSpaceEftField").Add(new TearSpaceEftField(seconds));
        }

        if (level.Dialogue is { } dialogue)
        {
            var dialogSystem = DialogSystem.Build(dialogue);
            // Nested because the story is handed the dialogue system, so a first level without
            // Dialogue shows no story either.
            if (level.OpensWithStory)
            {
                BackgroundStory.Build(dialogSystem, scenery.Board);
            }
        }
    }
}
