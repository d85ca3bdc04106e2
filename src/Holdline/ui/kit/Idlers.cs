namespace Holdline.UI;

/// <summary>Turns its widget for as long as that is shown.</summary>
public sealed class Spinner(float degreesPerSecond) : Component
{
    protected override void OnUpdate() => Node.LocalAngles = new(0, 0, (float)(GameTime.RealNow * degreesPerSecond % 360));
}

/// <summary>Lets its widget swell and shrink gently, to draw the eye.</summary>
public sealed class Breather(float depth = 0.05f, float seconds = 1.2f) : Component
{
    protected override void OnUpdate() => Node.LocalScale = new(1 + depth * (float)Math.Sin(GameTime.RealNow * Math.Tau / seconds));

    protected override void OnDisable() => Node.LocalScale = Vector3.One;
}

/// <summary>Lets its widget float up and down about the place where it started.</summary>
public sealed class Bobber(float height = 10, float seconds = 1.4f) : Component
{
    float restY;

    protected override void OnCreate() => restY = Node.LocalY;

    protected override void OnUpdate() => Node.LocalY = restY + height * (float)Math.Sin(GameTime.RealNow * Math.Tau / seconds);
}
