/*
 * Inspects the real content, and checks that each form type has an exhibit of the same name.
 */
using Holdline.Workshop.Check;

namespace Holdline.Tests;

public class ShippedContentTests
{
    [Fact]
    public void The_content_has_no_faults() =>
        Assert.Equal("", string.Join('\n', Inspection.Run(Repository.Content, Path.Combine(Repository.Root, "src"))));

    /// <summary>
    /// Exhibits that are not forms are allowed, as the comparison goes one way.
    /// </summary>
    [Fact]
    public void Every_screen_is_in_the_gallery() =>
        Assert.Empty(Discover.TypesOf<Form>(typeof(Form).Assembly).Select(form => form.Name)
            .Except(GalleryVerb.Exhibits().Select(exhibit => exhibit.Name)));
}
