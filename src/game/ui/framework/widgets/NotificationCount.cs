/*
 * On enabling, asks the subclass for its count, writes it unless the badge is only an exclamation
 * mark, and shows label and background for counts above zero. The count is not watched, so a
 * change shows at the next enabling.
 */
using System.Globalization;
using Zyrona.Engine.UI;

namespace Zyrona.Game.UI.Framework.Widgets;

/// <summary>A badge that counts afresh each time it is enabled, and hides at zero.</summary>
public abstract class NotificationCount : Component
{
    [Authored] internal bool isExclamationMarkOnly;
    [Authored] internal Label numberLabel = null!;
    [Authored] internal ImageView backgroundImage = null!;

    protected abstract int GetNotificationCount();

    protected override void OnEnable()
    {
        int notificationCount = GetNotificationCount();
        if (!isExclamationMarkOnly) numberLabel.Text = notificationCount.ToString(CultureInfo.InvariantCulture);
        numberLabel.SceneObject.SetActive(notificationCount > 0);
        backgroundImage.SceneObject.SetActive(notificationCount > 0);
    }
}
