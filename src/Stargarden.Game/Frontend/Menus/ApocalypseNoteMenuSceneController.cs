/*
 * Each level gets a button and a note page; the pages share one spot and are built up front, and
 * openPage holds the one that is active. Pointing at a button swaps pages through Open. A won
 * level shows its note and a check, any other the faded text, and this is read once while the menu
 * is built, so a later win shows only after a rebuild.
 */
namespace Stargarden.Game;

/// <summary>The menu of 末世笔记: a table of contents, and beside it the page of the level under the pointer, legible once that level is won.</summary>
public sealed class ApocalypseNoteMenuSceneController() : ModeMenu(GameMode.Notes)
{
    private const string Foreword =
        "这本笔记是在天文台的阁楼里找到的，落款的日期还没有到来。\n\n写它的人说，在那些夜里，星星一颗接一颗地熄灭了。\n\n每守住一夜，就有一页字迹重新浮现。有几页里，还夹着彩虹色的卡片。";

    private const string Faded = "这一页的字迹已经褪去。\n守住这一夜，它就会重新浮现。";

    private static readonly BoxStyle GrayButton = new(Color.Hex(0x55536e), Color.Hex(0x34324b), Radius: 18, Color.Hex(0x8e8aab), BorderWidth: 3);
    private static readonly BoxStyle GreenButton = Theme.Button with { Top = Color.Hex(0x3f9e7c), Bottom = Color.Hex(0x1f5f58) };

    private Node? openPage;

    protected override List<bool> ProgressList => Profile.isEndDayNoteFinishList;

    protected override void AddLevels()
    {
        AddTally(Profile.isEndDayNoteFinishList.IsSet);
        // The foreword is open first; Open is never called with it, so it does not come back once
        // a level has been pointed at.
        openPage = AddPage("写在前面", Foreword);
        var contents = Node.AddChild("contents", -440, -50);
        foreach (var (index, level) in Levels.Index())
        {
            AddEntry(contents, index, level);
        }

        contents.Add(new Grid(new(420, 156), columns: 2) { Centred = true });
    }

    protected override void PlayLevelClick() => AudioManager.Instance.PlayLightClickSfx();

    private Node AddPage(string title, string text) => Node.AddNotePaper(title, text, 445, -50, 810, 756);

    private void AddEntry(Node contents, int index, Level level)
    {
        var isWon = Profile.isEndDayNoteFinishList.IsSet(index);
        var button = AddLevelButton(contents, index, 0, 0, 396, 132, isWon ? GreenButton : GrayButton);
        var face = button.Face!;
        face.AddLabel($"第 {index + 1} 页", -170, 30, 24, TextAlign.Left).Color = Theme.PaleGold;
        face.AddLabel(level.Name, -170, -18, 34, TextAlign.Left);
        if (isWon)
        {
            face.AddPicture(Ui.Icon("check"), 150, 0, 52, 52);
        }
        else if (Progress.GivesRainbowCard(index))
        {
            face.AddPicture(Art.Sprite("ui/card-frames", "rainbow"), 150, 0, 56, 76).Node.Rotation = -10;
        }

        var page = AddPage(level.Name, isWon ? level.Note ?? "" : Faded);
        page.Active = false;
        button.PointerEntered += () => Open(page);
    }

    private void Open(Node page)
    {
        // Hiding comes first, so pointing again at the same button leaves its page visible.
        openPage?.Active = false;
        openPage = page;
        page.Active = true;
    }
}
