namespace Stargarden.Game;

// The player's side of the match-three board: swipes, swaps and hints.
public sealed partial class PlantManager
{
    private const float matchThreeTipTime = 10;
    private const float ChooseReach = 1;
    private const float LeastSwipe = 0.5f;
    private const float SwapSeconds = 0.3f;

    private readonly List<BaseEffect> tipArrowList = [];
    private Countdown matchThreeTipTimer = new(matchThreeTipTime);
    private Handle<Plant> clickJeweledPlant;
    private Vector2 mouseStartPos;

    /// <summary>Marks the chosen plant. It exists once the board has been dealt.</summary>
    private Node? choiceFrame;

    /// <summary>False while plants swap or fall.</summary>
    public bool canChangeJeweledPos { get; private set; } = true;

    protected override void OnUpdate()
    {
        if (choiceFrame is null)
        {
            return;
        }

        if (LVManager.Instance.TakesInput && canChangeJeweledPos)
        {
            JeweledLvUpdate();
        }
        else
        {
            clickJeweledPlant = null;
        }

        choiceFrame.Active = clickJeweledPlant.Value is not null;
    }

    private static Cell? Neighbour(Cell cell, Vector2 swipe) =>
        swipe.Y >= Math.Abs(swipe.X) ? cell.UpCell()
        : swipe.Y < -Math.Abs(swipe.X) ? cell.DownCell()
        : swipe.X >= 0 ? cell.RightCell()
        : cell.LeftCell();

    /// <summary>Both plants change cells at once; only their pictures take 0.3 s.</summary>
    private static void Exchange(Plant first, Plant second)
    {
        var (from, to) = (first.Cell, second.Cell);
        SlideTo(first, to, SwapSeconds);
        SlideTo(second, from, SwapSeconds);
    }

    private static Node BuildChoiceFrame()
    {
        var frame = new Node("choice frame");
        frame.AddRig("boards/choice-frame", Motion.Of(Clip.Loop(0.8f).Pulse(Art.Whole, 0.04f)), Scenery.MarkOrder, SortingLayers.Backdrop);
        return frame;
    }

    private void JeweledLvUpdate()
    {
        if (Input.WentDown(Key.MouseLeft))
        {
            PressJeweledBoard();
        }

        // A release close to the press leaves the plant chosen, so tapping a plant and then its neighbour swaps them too.
        if (Input.WentUp(Key.MouseLeft) && clickJeweledPlant.Value is { } chosen && Input.Pointer.DistanceTo(mouseStartPos) > LeastSwipe)
        {
            clickJeweledPlant = null;
            ChangeJeweledPlantPos(chosen, Input.Pointer - mouseStartPos);
        }

        if (canChangeJeweledPos && matchThreeTipTimer.Tick())
        {
            ShowJeweledTip();
        }
    }

    private void PressJeweledBoard()
    {
        if (!HandManager.IsPointerOnBoard)
        {
            clickJeweledPlant = null;
        }
        else if (clickJeweledPlant.Value is null && GetPlantByMinDistanceBetweenDis(Input.Pointer, ChooseReach) is { } plant)
        {
            (clickJeweledPlant, mouseStartPos, choiceFrame!.Position) = (plant, Input.Pointer, plant.Cell.position);
        }
    }

    private void ChangeJeweledPlantPos(Plant chosen, Vector2 swipe)
    {
        if (Neighbour(chosen.Cell, swipe)?.CurrentPlantOnCell is not { } partner)
        {
            AudioManager.Instance.PlayChooseCardFailSfx();
            return;
        }

        // The check comes when the two arrive. A refill that catches them on the way takes them over, stopping their moves,
        // and its own check opens the board; one that left the board meanwhile (eaten, say) is not swapped back.
        canChangeJeweledPos = false;
        Exchange(chosen, partner);
        (Handle<Plant> first, Handle<Plant> second, int refills) = (chosen, partner, jeweledRefills);
        After(SwapSeconds, () =>
        {
            if (refills == jeweledRefills)
            {
                EventWhenChangePos(first.Value, second.Value);
            }
        });
    }

    /// <summary>A swap that makes no run is undone, unless one of its plants has left the board meanwhile.</summary>
    private void EventWhenChangePos(Plant? first, Plant? second)
    {
        if (!EventWhenJeweledFill() && first is not null && second is not null)
        {
            AudioManager.Instance.PlayKelpTangleSfx();
            Exchange(first, second);
        }
    }

    private void ShowJeweledTip()
    {
        if (JeweledPatterns.DetectIsHavePlantCanTeamUp(plants) is not { } hinted)
        {
            LevelTipManager.Instance.HaveNotJeweledPlant();
            UpdateJeweledPlant();
            return;
        }

        tipArrowList.AddRange(hinted.Select(plant => GameConf.tipArrowEft.Play(plant.Position.Plus(0, 1))));
    }

    private void ClearTipArrows()
    {
        tipArrowList.ForEach(arrow => arrow.SelfEftDestroy());
        tipArrowList.Clear();
    }
}
