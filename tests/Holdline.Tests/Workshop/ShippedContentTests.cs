using Holdline.Workshop.Check;

namespace Holdline.Tests;

public class ShippedContentTests
{
    [Fact]
    public void The_content_has_no_faults() =>
        Assert.Equal("", string.Join('\n', Inspection.Run(Repository.Content, Path.Combine(Repository.Root, "src"))));
}
