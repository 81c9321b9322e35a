namespace Stargarden.Game;

/// <summary>The match-three board's row of special cards. A note beside it says what the card under the pointer does.</summary>
public sealed class SpecialCardListUI() : CardRack(CardConf.specialCard_1List.Count, StarlightCounter.Width)
{
    private const float NoteWidth = 500;

    protected override bool IsPassive => true;

    protected override void OnCreate()
    {
        base.OnCreate();
        var note = Node.AddPanel(Width + 12 + NoteWidth / 2, 0, NoteWidth, 70);
        var text = note.AddLabel("", 0, 0, 28);
        note.Active = false;
        foreach (var (index, template) in CardConf.specialCard_1List.Index())
        {
            var card = SpecialCard.Build(Node, SlotPlace(index), template);
            card.PointerEntered += () => (note.Active, text.Text) = (true, template.Description);
            card.PointerExited += () => note.Active = false;
        }
    }
}
