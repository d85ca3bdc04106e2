namespace Holdline.Assets; static class Pending0; // PENDING
