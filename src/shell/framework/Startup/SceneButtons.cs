namespace Dawdle.Shell;

/// <summary>Loads a scene for a button.</summary>
public sealed class TempSceneLoader : Component
{
    public void LoadScene(string sceneName) => Scenes.Load(sceneName);
}

/// <summary>Loads a game's scene for a menu button.</summary>
public sealed class MenuController : Component
{
    public void OnGameBtnClicked(string GameName) => Scenes.Load(GameName);
}

/// <summary>Leads back to the menu.</summary>
public sealed class BackController : Component
{
    public void OnBackBtn() => Scenes.Load("Main");
}
