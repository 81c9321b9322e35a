/*
 * Builds the whole wardrobe in OnCreate and afterwards only switches nodes on and off. The skins
 * list pairs each rail entry with its illustration, which starts hidden. Clicking an entry shows
 * its illustration in place of the others; putting a skin on also saves it and brings up the same
 * illustration.
 */
namespace Stargarden.Game;

/// <summary>The wardrobe: the skins on the right, and the chosen one on a stand to the left.</summary>
public sealed class SkinUIManager : Manager<SkinUIManager>
{
    private const float StandX = -420;

    private readonly List<(SkinButton Entry, Node Illustration)> skins = [];
    private Node hint = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        Node.AddRoomFrame("皮肤衣柜");
        Node.AddPanel(StandX, -55, 800, 810).AddStage(0, 110, 2.3f).AddHalo();
        hint = Node.AddLabel("点一件衣服，看看穿上的样子。", StandX, -280, 34).Node;
        AddSkin(SkinButtonType.处女菇原皮, VirgoShroom.Template, 110, "她本来的样子。");
        AddSkin(SkinButtonType.处女菇_猫耳女仆, PlantConf.maidVirgoShroom, -190, PlantConf.maidVirgoShroom.Description);
    }

    /// <summary>A skin may have been won since the last visit.</summary>
    protected override void OnActivate() => skins.ForEach(skin => skin.Entry.UpdateMarks());

    private void AddSkin(SkinButtonType type, PlantTemplate look, float y, string text)
    {
        // The illustrations all stand in the same place, so no more than one may be active.
        var illustration = Node.AddChild("illustration", StandX, -55);
        look.AddRigTo(illustration.AddStage(0, 70, 3)).AsDisplay();
        illustration.AddHeading(look.Title, 0, -195);
        illustration.AddParagraph($"{text}\n{look.Flavor}", 0, -255, 770, 26, TextAlign.Centre);

        illustration.Active = false;
        var entry = new SkinButton(Node, type, look, 450, y);
        skins.Add((entry, illustration));
        entry.ShowButton.Clicked += Choose;
        entry.equipButton.Clicked += () =>
        {
            // The choice is stored first because the marks are read from the profile. All entries
            // are refreshed, since the skin worn until now must lose its mark.
            entry.EquipSkin();
            skins.ForEach(skin => skin.Entry.UpdateMarks());
            Choose();
        };

        void Choose()
        {
            ShowSkinIllustration(illustration);
            AudioManager.Instance.PlayLightClickSfx();
        }
    }

    private void ShowSkinIllustration(Node shown)
    {
        // At -280 the hint would lie between the illustration's heading at -250 (-55 - 195) and
        // its text, which starts at -310 (-55 - 255).
        hint.Active = false;
        skins.ForEach(skin => skin.Illustration.Active = skin.Illustration == shown);
    }
}
