using System.Text.Json.Nodes;

namespace Rumpus.Rules;

/// <summary>A service that vouches for a player. It raises its events on the frame loop.</summary>
public interface ISocialLogin
{
    event Action<SocialReply>? Authorized;

    /// <summary>A success carries "openid", "nickname" and "headimgurl".</summary>
    event Action<SocialReply>? UserInfoReceived;

    /// <summary>The game was opened through a shared link, with a path and perhaps parameters.</summary>
    event Action<string, JsonObject?>? SceneRestored;

    void ReportConsent(bool isGranted);

    void Authorize(int platform);

    void RequestUserInfo(int platform);
}
