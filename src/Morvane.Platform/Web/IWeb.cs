namespace Morvane.Platform.Web;

/// <summary>Fetches whole files by address without making the frame wait.</summary>
public interface IWeb
{
    WebTransfer Get(string address);
}
