namespace Dawdle.Toys;

/// <summary>Tells the manager how far this keyboard's keys sink.</summary>
sealed class KeyboardModule : Component
{
    public float keysMinYPos;

    protected override void OnStart() => Find.The<KeyBoard>().keyMinYPosition = keysMinYPos;
}
