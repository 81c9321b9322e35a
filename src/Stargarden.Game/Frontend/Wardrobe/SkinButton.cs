/*
 * Puts one skin on the wardrobe's rail as a wide tile with portrait and title, and a second button
 * that puts the skin on. Neither button does anything until the owner hooks up its clicks.
 * EquipSkin writes the choice to the profile and saves it, but leaves the marks alone. The owner
 * therefore calls UpdateMarks on each entry afterwards, and once before the first showing.
 */
namespace Stargarden.Game;

/// <summary>The number is what the profile stores for the worn skin.</summary>
public enum SkinButtonType
{
    处女菇原皮,
    处女菇_猫耳女仆,
}

/// <summary>One skin on the wardrobe's rail: worn, ready to wear, or not owned yet.</summary>
public sealed class SkinButton
{
    private const int VirgoSlot = 0;

    private readonly SkinButtonType skinButtonType;
    private readonly Node haveNotText;
    private readonly Node haveEquipText;

    public SkinButton(Node parent, SkinButtonType type, PlantTemplate look, float x, float y)
    {
        skinButtonType = type;
        ShowButton = parent.AddBlankButton(look.Title, x, y, 700, 250, Theme.Tile);
        ShowButton.Face!.AddPicture(look.Portrait, -220, 0, 190, 190);
        ShowButton.Face!.AddHeading(look.Title, -90, 55, 46, TextAlign.Left);
        equipButton = parent.AddMainButton("穿上", x + 20, y - 45, 220, 72);
        haveEquipText = ShowButton.Face!.AddLabel("穿着中", -90, -45, 34, TextAlign.Left).Node;
        var hint = ShowButton.Face!.AddLabel("未拥有 · 扭蛋机金奖", -90, -45, 34, TextAlign.Left);
        (hint.Color, haveNotText) = (Theme.MutedText, hint.Node);
    }

    public Button ShowButton { get; }

    public Button equipButton { get; }

    private static AdventureManager Profile => AdventureManager.Instance;

    /// <summary>
    /// A list that is null, empty or starts with any other number counts as the plain skin, so one
    /// skin is worn at all times.
    /// </summary>
    private static SkinButtonType Worn =>
        Profile.isSkinEquipList is [(int)SkinButtonType.处女菇_猫耳女仆, ..] ? SkinButtonType.处女菇_猫耳女仆 : SkinButtonType.处女菇原皮;

    private bool IsSkinEquip => Worn == skinButtonType;

    /// <summary>
    /// The plain skin needs no flag. Any other type reads flag 0, so a third skin would need an
    /// index of its own.
    /// </summary>
    private bool IsButtonUnlock => skinButtonType == SkinButtonType.处女菇原皮 || Profile.isSkinGetList.IsSet(0);

    public void EquipSkin()
    {
        Profile.isSkinEquipList.Lengthen(VirgoSlot + 1)[VirgoSlot] = (int)skinButtonType;
        Profile.Save();
    }

    /// <summary>
    /// Just one of the three is active. Being worn is tested first, so a worn skin never shows as
    /// missing.
    /// </summary>
    public void UpdateMarks() =>
        (haveEquipText.Active, equipButton.Node.Active, haveNotText.Active) = (IsSkinEquip, !IsSkinEquip && IsButtonUnlock, !IsSkinEquip && !IsButtonUnlock);
}
