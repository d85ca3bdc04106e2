namespace Holdline.Core;

/// <summary>A template on its way. It arrives at the end of the next frame, so that whoever asked can first draw a cover.</summary>
public sealed class TemplateRequest
{
    internal TemplateRequest(Living owner, Func<Template?> load) => owner.After(0, () => owner.AtFrameEnd(() =>
    {
        (Asset, IsDone) = (load(), true);
        Completed?.Invoke(Asset);
    }));

    public bool IsDone { get; private set; }

    /// <summary>The template once it has arrived; none when it is missing.</summary>
    public Template? Asset { get; private set; }

    public event Action<Template?>? Completed;
}
