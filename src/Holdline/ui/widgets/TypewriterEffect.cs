namespace Holdline.UI;

/// <summary>Writes its label's text out a character at a time.</summary>
/// <param name="charsPerSecond">Despite its name, the seconds per character.</param>
public sealed class TypewriterEffect(float charsPerSecond = 0.2f) : Component
{
    string words = "";
    float timer;
    int currentPos;

    public bool isActive { get; private set; }

    Label myText => (Label)Node;

    public void StartEffect() => (timer, currentPos, isActive, words, myText.Text) = (0, 0, true, myText.Text, "");

    /// <summary>Shows the rest at once.</summary>
    public void StopEffect()
    {
        if (isActive)
            (isActive, myText.Text) = (false, words);
    }

    protected override void OnUpdate()
    {
        if (!isActive || (timer += GameTime.Delta) < charsPerSecond)
            return;
        timer = 0;
        if (++currentPos >= words.Length)
            StopEffect();
        else
            myText.Text = words[..currentPos];
    }
}
