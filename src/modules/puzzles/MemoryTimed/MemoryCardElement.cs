/*
 * Turns a tile up when tapped and settles it once it has a partner. Jump hops the tile over and,
 * on landing, hands it to the handler, which calls SetTargetCard on the tile that was waiting.
 * Equal picture names remove both tiles from play; otherwise both hop back. A matched tile keeps
 * isFlipping set and loses its collider, so it stays up.
 */
namespace Dawdle.Puzzles;

/// <summary>A tile that hops as it turns over. Its parent's z points up out of the table.</summary>
sealed class MemoryCardElement(MemoryGameHandler handler, Model face) : Component
{
    const float HopHeight = 1.3f;
    const float TurnSeconds = 0.5f;

    /// <summary>Face up or turning, and so deaf to taps.</summary>
    public bool isFlipping { get; private set; }
    public bool isCompleted { get; private set; }
    public string PictureName { get; private set; } = "";

    public void Show(Sprite picture) => (PictureName, face.Material) = (picture.Name, Materials.Pictured(picture.Texture, roughness: 0.9f));

    public void Jump()
    {
        if (isFlipping) return;
        isFlipping = true;
        Hop(180).OnComplete(() => handler.SetCurrentCard(this));
    }

    /// <summary>
    /// The flag is cleared on landing, not at the start, so a tap during the turn back is ignored.
    /// </summary>
    public void Reset() => Hop(0).OnComplete(() => isFlipping = false);

    public void SetTargetCard(MemoryCardElement target)
    {
        if (target.PictureName == PictureName)
        {
            RemoveCard();
            target.RemoveCard();
        }
        else
        {
            Reset();
            target.Reset();
        }
    }

    void RemoveCard()
    {
        isCompleted = true;
        Need<BoxCollider>().Enabled = false;
        Need<Model>().Material = Materials.Gold;
        Effects.Stars(1).PlayAt(Owner.Position + Vector3.Back * 0.4f);
        handler.RemoveCard(this);
    }

    Tween Hop(float angle)
    {
        // Two yoyo loops of half the turning time go up and come down, landing just as the
        // rotation ends.
        Owner.TweenLocalMoveZ(HopHeight, TurnSeconds / 2).From(0).Linear().Loops(2, LoopKind.Yoyo);
        return Owner.TweenLocalRotate(new(0, angle, 0), TurnSeconds).Linear();
    }
}
