namespace Holdline.Tests; public static class Pending1; // PENDING(lead)
