namespace Stargarden.Game;

/// <summary>A small dialog with a message: a question with confirm and cancel, or, given nothing to confirm, a notice. Either button closes it.</summary>
public sealed class Prompt
{
    private readonly Node dialog;
    private readonly Label message;
    private readonly Action playClick;

    public Prompt(Node parent, string title, Action playClick, Action? confirm = null)
    {
        this.playClick = playClick;
        dialog = parent.AddDialog(title, 820, 460);
        message = dialog.AddParagraph("", 0, 80, 720, Theme.ButtonText, TextAlign.Centre);
        dialog.AddMainButton("确定", confirm is null ? 0 : 160, -140, 260).Clicked += Close + confirm;
        if (confirm is not null)
        {
            dialog.AddButton("取消", -160, -140, 260).Clicked += Close;
        }

        dialog.Active = false;
    }

    public void Show(string text)
    {
        message.Text = text;
        dialog.MoveToFront();
        dialog.Active = true;
    }

    private void Close()
    {
        dialog.Active = false;
        playClick();
    }
}
