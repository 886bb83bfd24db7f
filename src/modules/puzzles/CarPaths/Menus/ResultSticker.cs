namespace Dawdle.Puzzles;

/// <summary>Decorates a result panel with a caption and a face, each drawn at random.</summary>
abstract class ResultSticker : Component
{
    public Sprite[] tags = [], smileytags = [];
    public Image? tagImage, smileyImage;

    protected override void OnStart()
    {
        if (tags.Length > 0) tagImage?.Sprite = Chance.Pick(tags);
        if (smileytags.Length > 0) smileyImage?.Sprite = Chance.Pick(smileytags);
    }
}

sealed class LevelComplete : ResultSticker
{
    public void NEXTLEVEL() => Scenes.Load(Scenes.CurrentIndex + 1);
}

sealed class LevelFail : ResultSticker;
