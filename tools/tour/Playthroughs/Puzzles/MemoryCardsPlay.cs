using Dawdle.Puzzles;

namespace Dawdle.Tour;

sealed class MemoryCardsPlay() : Playthrough("MemoryCards", Ending.Finished)
{
    public override void Play(TestGame game)
    {
        // The chosen set lasts the run: a second visit begins with the animals.
        if (AudioPlayer.Card == 1) ChooseSet(0);
        game.Pose();
        ChooseSet(1);
        game.Wait(0.5f);
        game.Snap("animals");

        var cards = Find.The<MemoryCardModule>().cards;
        var pairs = cards.GroupBy(card => card.SpriteID).Select(pair => pair.ToArray()).ToArray();
        game.Check(pairs.Length == 9 && pairs.All(pair => pair.Length == 2), "nine pairs are dealt");
        game.Wait(4.3f);
        game.Tap(pairs[0][0]);
        game.Tap(pairs[1][0]);
        game.Wait(1.2f);
        game.Check(cards.All(card => !card.flipped), "two different cards turn back");

        foreach (var (index, pair) in pairs.Index())
        {
            game.Tap(pair[0]);
            game.Tap(pair[1]);
            game.Wait(0.45f);
            if (index != 1) continue;
            // Caught once the second card has turned, as the pair begins to go.
            game.Wait(0.04f);
            game.Snap();
        }

        // The last pair is caught as it bursts into stars over the cleared cloth.
        game.Wait(0.06f);
        game.Snap("end");
        game.Wait(0.74f);
        game.Check(cards.All(card => card.Owner.LocalScale.X < 0.01f), "every pair has gone");

        void ChooseSet(int set)
        {
            var dealt = Find.The<MemoryCardModule>().sprites[0].Name;
            game.Tap(Find.Named("Hud")!.GetBelow<Choice>()!.Options[set]);
            game.Until(() => Find.The<MemoryCardModule>().sprites[0].Name != dealt, "the other set is dealt");
        }
    }
}
