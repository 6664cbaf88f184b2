/*
 * Derives rectangles, texture coordinates and alignment factors from other objects and keeps no
 * state, though reading RectTransform can add that component to an object.
 */
using Brindlemoor.Engine.Rendering;

namespace Brindlemoor.Engine.UI;

/// <summary>Reaches the rectangle of an interface object.</summary>
public static class UiExtensions
{
    extension(SceneObject sceneObject)
    {
        /// <summary>The object's transform, which becomes a rectangle if it is not one yet.</summary>
        public RectTransform RectTransform =>
            sceneObject.Transform as RectTransform ?? sceneObject.Add<RectTransform>();
    }

    extension(Component component)
    {
        public RectTransform RectTransform => component.SceneObject.RectTransform;
    }

    extension(Sprite sprite)
    {
        internal Vector2 Size => sprite.Rect.Size;

        internal Rect Uv
        {
            get
            {
                // Dividing by the texture's size turns texels into fractions: a sprite 64 wide at
                // x 32 in a texture 128 wide starts at 0.25 and spans 0.5.
                var whole = new Vector2(sprite.Texture.Width, sprite.Texture.Height);
                return new Rect(sprite.Rect.Min / whole, sprite.Rect.Size / whole);
            }
        }
    }

    extension(Align align)
    {
        // Rests on the enum's numbers: 0, 1 and 2 give 0, 0.5 and 1.
        internal float Fraction => (int)align / 2f;
    }

    internal static Vector2 With(this Vector2 vector, Axis axis, float value) => vector.WithElement((int)axis, value);
}
