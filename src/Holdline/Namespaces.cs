// PENDING(lead): keeps the global usings valid until every folder has a type.
namespace Holdline.Assets { public static class Pending0; } namespace Holdline.Battle { public static class Pending0; } namespace Holdline.Config { public static class Pending0; } namespace Holdline.Game { public static class Pending0; }
namespace Holdline.Screens { public static class Pending0; } namespace Holdline.Sdk { public static class Pending0; } namespace Holdline.State { public static class Pending0; } namespace Holdline.UI { public static class Pending0; }
