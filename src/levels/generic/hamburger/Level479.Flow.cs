namespace Orvick.Cooking.RM_Hamburger;

public sealed partial class Level479
{
    private bool hasLeftBoard, hasLeftStove, isWinning;

    /// <summary>A salad is in the bowl: the next one may come, or after the last the camera goes to the stove.</summary>
    public async void CuttingBoardAct(bool isStart, int delay)
    {
        if (delay > 0)
            await this.RealDelay(delay / 1000f);
        if (spawnSalads.All(spawn => spawn.IsSpawned))
        {
            if (hasLeftBoard)
                return;
            hasLeftBoard = true;
            _ = tfCam.MoveYTo(0, timeCamMove).Ease(Ease.InOutSine).OnComplete(() => EndStep(0));
            SetHintt(4);
        }
        else
        {
            SetHintt(0);
            CanSpawnSalad = true;
        }
    }

    public void OnGoSort()
    {
        if (hasLeftStove)
            return;
        hasLeftStove = true;
        SetHintt(7);
        tfCam.MoveYTo(-30, timeCamMove).Ease(Ease.InOutSine).OnComplete(() => EndStep(1));
        _cam.SizeTo(camSizeStepSort, timeCamMove).Ease(Ease.InOutSine);
    }

    public void OnDoneItemCooking()
    {
        if (++currentItemCookingDone == numItemCooking)
            OnGoSort();
    }

    /// <summary>The dish comes in from the side its plate went out.</summary>
    public void OnDishAndSpatulaAct(bool isGoIn)
    {
        var node = dish.Node;
        if (isGoIn)
        {
            node.KillTweens();
            var x = MathF.Abs(node.X);
            node.X = PosPlateIn.X > 0 ? x : -x;
            node.MoveTo(PosPlateIn with { Z = node.Z }, 1);
            return;
        }
        SetHintt(4);
        ItemOnStove = null;
        node.MoveXTo(node.X > 0 ? 20 : -20, 1).OnComplete(() =>
        {
            dish.Item?.Node.Destroy();
            dish.Item = null;
            OnDoneItemCooking();
        });
    }

    public void PutToDish(ItemCooking item, Action? callback)
    {
        var node = item.Node;
        node.SetParent(dish.Node);
        dish.Item = item;
        Tween.Sequence(this)
            .Append(node.LocalMoveYTo(node.LocalY + 1.5f, 0.25f))
            .Append(node.LocalMoveTo(Vec3.Zero, 0.25f))
            .Append(() =>
            {
                callback?.Invoke();
                item.SortingOrder = -6;
            });
    }

    /// <summary>Wins once every part of the burger is in its place; under the cooking host the meal ends it instead.</summary>
    public async void CheckWin()
    {
        if (isWinning || !items.All(item => item.CurrentHolder is not null))
            return;
        isWinning = true;
        await this.RealDelay(0.5f);
        if (IsInEndGameState)
            return;
        if (CookingConfig.isEnableCookingOnlyFeatures)
            activeEatingScene.ShowVfx();
        else
            WinGame();
    }
}
