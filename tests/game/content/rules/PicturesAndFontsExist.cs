using Zyrona.Content.UI.Kit;
using Zyrona.Engine.UI;

namespace Zyrona.Game.Tests.Content.Rules;

/// <summary>Only a window ever opens these files, so no other test would notice a wrong path.</summary>
public sealed class PicturesAndFontsExist : IContentRule
{
    public IEnumerable<string> Check(GameContent content)
    {
        IEnumerable<object?> kit =
            typeof(Icons).GetFields().Concat(typeof(Fonts).GetFields()).Select(field => field.GetValue(null));
        return
            from asset in content.All<object>().Concat(kit)
            let path = (asset as SvgPicture)?.Path ?? (asset as Font)?.Path
            where path is not null && App.Current.Host.Content.Read(path) is null
            select $"There is no file '{path}'.";
    }
}
