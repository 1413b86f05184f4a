using Duvrantel.Stage.UI;

namespace Duvrantel.Game.Framework.Panels;

/// <summary>The toolkit's button with nothing added.</summary>
public class UIButton : Button;
