using Brindlemoor.Game.UI.Hud;

namespace Brindlemoor.Content.Theme;

public static partial class Widgets
{
    /// <summary>
    /// Keys on the screen in rows, a line of <paramref name="rows"/> each, <paramref name="size"/> square and named for
    /// their character; a space in a row is <paramref name="space"/>, <paramref name="spaceWidth"/> wide. Their letters
    /// type as written, or in small letters where <paramref name="small"/> says so.
    /// </summary>
    public static List<SceneNode> ScreenKeyRows(
        ScreenKeys keys,
        string rows,
        float size,
        Label? space = null,
        float spaceWidth = 0,
        bool small = false
    ) =>
        [
            .. rows.Split('\n')
                .Select(row =>
                    (SceneNode)
                        Row(
                                row.Select(key =>
                                    key == ' '
                                        ? ScreenKey(keys, key, size, space, spaceWidth)
                                        : ScreenKey(
                                            keys,
                                            key,
                                            size,
                                            typed: small ? char.ToLowerInvariant(key).ToString() : null
                                        )
                                )
                            )
                            .Gap(4)
                            .Centered()
                ),
        ];

    /// <summary>
    /// One key that types <paramref name="typed"/> (its own character unless said), showing <paramref name="caption"/>
    /// (what it types unless said), <paramref name="size"/> high and as wide, or <paramref name="width"/>.
    /// </summary>
    public static Button ScreenKey(
        ScreenKeys keys,
        char key,
        float size,
        Label? caption = null,
        float width = 0,
        string? typed = null
    )
    {
        typed ??= key.ToString();
        caption ??= Strong().Saying(typed);
        if (char.IsLetter(key))
            keys.Letters.Add(caption);
        return Button(ButtonLook.Plain, () => keys.Type(typed), caption)
            .Pad(0, 0)
            .Named(key == ' ' ? "Key space" : $"Key {key}")
            .Size(width > 0 ? width : size, size);
    }
}
