namespace Torvane.Engine;

/// <summary>Hears how the showing of an advert goes. It ends with a close, or with a failure to show or render.</summary>
public interface IAdvertShowListener
{
    void OnShown();

    void OnClicked();

    void OnRewardVerified(bool verdict);

    void OnRewardVerifyFailed();

    void OnSkipped();

    void OnCompleted();

    void OnPlayError(int code, string message);

    void OnShowFailed(int code, string message);

    void OnRenderFailed(int code, string message);

    void OnFillFailed(string info);

    void OnClosed();
}
