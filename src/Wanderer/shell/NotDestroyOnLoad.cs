using Wanderer.Core;
using Wanderer.Platform.Ui;

namespace Wanderer.Shell;

/// <summary>Marks its object to survive scene loads.</summary>
public sealed class NotDestroyOnLoad(UiObject owner, GameSession session)
{
    public void Start()
    {
        if (!session.KeptObjects.Contains(owner))
            session.KeptObjects.Add(owner);
    }
}
