namespace Dawdle.Arcade;

/// <summary>A ball's alternative looks, of which one shows.</summary>
abstract class BallLooks : Component
{
    public SceneObject[] Balls = [];

    public void Show(int look)
    {
        for (var i = 0; i < Balls.Length; i++) Balls[i].SetActive(i == look);
    }
}
