using Morvane.Game.Common;
using Morvane.Game.Common.Overlays;
using Morvane.Platform.Tree;

namespace Morvane.Game.Frontend.Chart;

/// <summary>Opens a screen's chart: the first time by making it behind the loading view, later by restarting it.</summary>
public sealed class ChartOpener(Node parent, int mode)
{
    TitleSelectCtrl2? chart;

    /// <summary>Opens the chart at the section that was played last.</summary>
    public void Open(Action<int, int> ended) =>
        Open(GlobalData.Instance.CurrentTitleNo, GlobalData.Instance.CurrentChapterNo, ended);

    public void Open(int title, int section, Action<int, int> ended)
    {
        if (chart is not null)
        {
            chart.RestartSelect(title, section, ended);
            return;
        }

        LoadingView.Instance.Visible = true;
        TitleSelectCtrl2.Create(parent, title, section, created =>
        {
            LoadingView.Instance.Visible = false;
            chart = created;
            chart.StartSelect(ended);
        }, mode);
    }
}
