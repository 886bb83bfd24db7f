/*
 * Drives the checkout as a chain of timed steps, with gameState counting the stages. Open brings
 * in a random bundle and DropItems lays it out, then MoveItemToScanPoint and ItemScanCompelte call
 * each other in turn until scanAbleItems is empty. The camera then goes to the till, and its
 * arrival offers the card. Touching the card leads to the card machine through PaymentHandToggle,
 * and PaymentDone ends the level. Each stage adds one to gameState, so a step that is left out or
 * run twice shifts the later ones.
 */
namespace Dawdle.Toys;

/// <summary>Runs a checkout: the trolley unloads, each item is scanned, and the customer pays by card.</summary>
sealed class SuperMarketHandler : ToysGameManager
{
    const float TrolleyStop = -2;
    const int CardOffered = 2;
    static readonly Vector3 HandOut = new(0, 0, -45), HandAway = new(0, 0, 40);

    public static SuperMarketHandler instance = null!;

    public SoundClip? whooshSFX, barcodeScanSFX;
    public SoundSource audioSource = null!;
    public SceneObject trolly = null!;
    public Template[] bundleTemplates = [];
    public SceneObject currentBundle = null!;
    public SceneObject[] dropPoints = [];
    public SceneObject scanTutorialPanel = null!;

    /// <summary>The counter, the till and the card machine.</summary>
    public SceneObject[] targetCameraPositions = [];

    public SceneObject mainCamera = null!;
    public SceneObject productScanPoint = null!, scanCompletePoint = null!;
    public SceneObject scanMachine = null!;
    /// <summary>
    /// In the order of unloading. The first entry is the item at the scan point, and it stays
    /// listed until it is scanned.
    /// </summary>
    public List<SceneObject> scanAbleItems = [];
    public SceneObject paymentHand = null!, carPaymentObj = null!;

    /// <summary>0 unloading, 1 scanning, 2 the card is offered, 3 at the card machine.</summary>
    public int gameState;

    public SceneObject cardMachine = null!, finalHandObj = null!;

    public void GenerateRandomBundle() => currentBundle = Chance.Pick(bundleTemplates).Spawn(trolly).SetActive(true);

    /// <summary>
    /// The turn to zero takes away the tilt that the item had in the trolley.
    /// </summary>
    public void DropSingleItem(SceneObject targetObj, SceneObject destination)
    {
        audioSource.PlayOneShot(whooshSFX);
        targetObj.TweenJump(destination.Position, 3, 1, 0.35f);
        targetObj.TweenRotate(Vector3.Zero, 0.35f);
    }

    /// <summary>
    /// The state is read when the camera arrives, not when it sets off. That is why callers may
    /// raise gameState after this call, and why the later trip back to the till, in state 3, offers
    /// no card.
    /// </summary>
    public void RotateCamera(SceneObject target) => Glide(mainCamera, target, 0.65f).OnComplete(() =>
    {
        if (gameState == CardOffered) OfferPayment();
    });

    public void MoveItemToScanPoint()
    {
        Log.Error($"Items to scan: {scanAbleItems.Count}");
        // With items left, the next one glides in and can be turned. With none left, the scanning
        // stage is over.
        if (scanAbleItems is [var item, ..])
        {
            item.Add(new TouchRotatePivot());
            Glide(item, productScanPoint, 0.4f);
            return;
        }
        RotateCamera(targetCameraPositions[1]);
        gameState++;
    }

    public void ItemScanCompelte()
    {
        if (scanAbleItems is not [var item, ..]) return;
        audioSource.PlayOneShot(barcodeScanSFX);
        scanTutorialPanel.SetActive(false);
        scanAbleItems.RemoveAt(0);
        // The next item sets off only when this one has reached its place; after the last, the
        // same callback moves on to payment.
        item.TweenMove(scanCompletePoint.Position, 0.3f).Linear().OnComplete(MoveItemToScanPoint);
    }

    /// <summary>
    /// Zero means that the card is taken, as PaymentTouchDetector reports it; other values hold it
    /// out.
    /// </summary>
    public void PaymentHandToggle(int state)
    {
        if (state != 0)
        {
            OfferPayment();
            return;
        }
        Log.Error("Card taken");
        paymentHand.TweenRotate(HandAway, 0.4f);
        RotateCamera(targetCameraPositions[2]);
        gameState++;
        cardMachine.SetActive(true);
    }

    public void SetPaymentMode()
    {
        paymentHand.SetActive(true);
        carPaymentObj.SetActive(true);
    }

    public void PaymentDone() => Run(LevelCompleted());

    public void Restart() => Scenes.Reload();

    public void MoveTrolly(int state)
    {
        if (state == 0) trolly.TweenMoveX(TrolleyStop, 2.5f);
    }

    protected override void OnWake() => instance = this;

    protected override void OnStart() => Run(Open());

    /// <summary>
    /// Turns and moves side by side over the same time. Only the move is returned, so a caller's
    /// OnComplete hangs on that one.
    /// </summary>
    static Tween Glide(SceneObject mover, SceneObject target, float seconds)
    {
        mover.TweenRotateTo(target.Rotation, seconds).Linear();
        return mover.TweenMove(target.Position, seconds).Linear();
    }

    void OfferPayment()
    {
        SetPaymentMode();
        paymentHand.TweenRotate(HandOut, 0.3f);
    }

    IEnumerator<Wait> Open()
    {
        GenerateRandomBundle();
        yield return Wait.RealSeconds(0.8f);
        GameUIManager.instance.tutorialText.Owner.Parent!.SetActive(false);
        trolly.TweenMoveX(TrolleyStop, 1);
        // Outlasts the trolley's one-second move, so that it stands still before the items jump
        // out.
        yield return Wait.RealSeconds(1.2f);
        Run(DropItems());
    }

    IEnumerator<Wait> DropItems()
    {
        Log.Error("Unloading the trolley");
        scanAbleItems.Clear();
        foreach (var (index, item) in currentBundle.Children.Index())
        {
            DropSingleItem(item, dropPoints[index]);
            scanAbleItems.Add(item);
            // Longer than the jump of 0.35 seconds, so each item lands before the next takes off.
            yield return Wait.RealSeconds(0.4f);
        }
        yield return Wait.RealSeconds(0.6f);
        scanTutorialPanel.SetActive(true);
        RotateCamera(targetCameraPositions[0]);
        gameState++;
        yield return Wait.RealSeconds(0.6f);
        // Dragging is switched on only after the rise, so that the finger and the tween do not
        // both move the scanner.
        scanMachine.TweenMoveY(5, 0.3f).OnComplete(() => scanMachine.Need<TouchDragXYWithinCamera>().Enabled = true);
        yield return Wait.RealSeconds(0.35f);
        MoveItemToScanPoint();
    }

    IEnumerator<Wait> LevelCompleted()
    {
        Log.Error("Bill paid");
        yield return Wait.RealSeconds(0.13f);
        RotateCamera(targetCameraPositions[1]);
        yield return Wait.RealSeconds(0.2f);
        finalHandObj.SetActive(true).TweenRotate(HandOut, 0.2f);
        // With the 0.2 seconds before it, this outlasts the camera's 0.65, so the till is in view
        // before the level is declared complete.
        yield return Wait.RealSeconds(0.8f);
        GameUIManager.instance.ShowLevelComplete();
    }
}
