using Zyrona.Engine.Physics;

namespace Zyrona.Game.Core.Extensions;

/// <summary>
/// Where the faces of an unturned box lie in the world. Only the last two take the parents' scale into account.
/// </summary>
public static class BoxColliderExtensions
{
    extension(BoxTrigger box)
    {
        public float RightPosition() => Corner(box, 1, box.Transform.LocalScale).X;

        public float LeftPosition() => Corner(box, -1, box.Transform.LocalScale).X;

        public float TopPosition() => Corner(box, 1, box.Transform.LocalScale).Y;

        public float BottomPosition() => Corner(box, -1, box.Transform.LocalScale).Y;

        public float FrontPosition() => Corner(box, 1, box.Transform.LocalScale).Z;

        public float BackPosition() => Corner(box, -1, box.Transform.LocalScale).Z;

        public float GlobalScaleTopPosition() => Corner(box, 1, box.Transform.WorldScale).Y;

        public float GlobalScaleBottomPosition() => Corner(box, -1, box.Transform.WorldScale).Y;
    }

    private static Vector3 Corner(BoxTrigger box, int side, Vector3 scale) =>
        box.Transform.Position + scale * (box.Center + side * box.Size / 2);
}
