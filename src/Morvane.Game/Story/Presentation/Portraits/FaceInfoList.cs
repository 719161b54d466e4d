using Morvane.Game.Common.Tables;
using Morvane.Game.Story.Engine;

namespace Morvane.Game.Story.Presentation.Portraits;

/// <summary>The table of the face window's pictures.</summary>
public sealed class FaceInfoList : InfoList<FaceInfoList, FaceInfo>
{
    public static void SetTitle(int title) => Load(Utility.GetFaceInfoFileName());
}
