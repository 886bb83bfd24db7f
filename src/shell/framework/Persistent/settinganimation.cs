namespace Dawdle.Shell;

/// <summary>Plays the settings panel's two movements by turns.</summary>
public sealed class @settinganimation : Component
{
    public Animator animator = null!;
    public bool animationtriger = true;

    public void settingtoggle()
    {
        if (animationtriger) animator.SetBool("run", true);
        animator.Play(animationtriger ? "down" : "reverse");
        animationtriger = !animationtriger;
    }
}
