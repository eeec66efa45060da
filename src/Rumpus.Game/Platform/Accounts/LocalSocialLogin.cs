/*
 * Answers social-login requests on this machine from a typed nickname. Authorize either fails at
 * once, without consent, or opens the dialog, whose Confirm or Cancel raises Authorized later. A
 * listener then calls RequestUserInfo, which raises UserInfoReceived before it returns, reading
 * the nickname still in the field.
 */
using System.Text.Json.Nodes;

namespace Rumpus.Rules;

/// <summary>Stands in for a social-login service: its dialog asks for a nickname, and believes the answer.</summary>
public sealed class LocalSocialLogin : Component, ISocialLogin
{
    private int _requests;
    private int _platform;

    public event Action<SocialReply>? Authorized;

    public event Action<SocialReply>? UserInfoReceived;

    // There are no shared links to be opened through.
    event Action<string, JsonObject?>? ISocialLogin.SceneRestored
    {
        add { }
        remove { }
    }

    public required TextField Nickname { get; init; }

    /// <summary>The privacy terms have been reported as agreed to.</summary>
    public bool HasConsent { get; private set; }

    public void ReportConsent(bool isGranted) => HasConsent = isGranted;

    public void Authorize(int platform)
    {
        _platform = platform;
        if (!HasConsent)
        {
            Answer(Authorized, SocialState.Failure, new JsonObject { ["stack"] = "", ["msg"] = "no consent" });
            return;
        }

        Object.Active = true;
        Nickname.Focus();
    }

    public void RequestUserInfo(int platform)
    {
        var nickname = Nickname.Text.Trim();
        Answer(
            UserInfoReceived, SocialState.Success, new JsonObject { ["openid"] = "@" + nickname, ["nickname"] = nickname, ["headimgurl"] = "" });
    }

    public void Confirm()
    {
        if (string.IsNullOrWhiteSpace(Nickname.Text))
        {
            GameManager.Instance.ShowToast("请输入昵称");
            Nickname.Focus();
            return;
        }

        // Hidden before answering, since the listeners run inside the call.
        Object.Active = false;
        Answer(Authorized, SocialState.Success, []);
    }

    public void Cancel()
    {
        Object.Active = false;
        Answer(Authorized, SocialState.Cancelled, []);
    }

    /// <summary>
    /// The arguments are evaluated only when someone listens, so an unheard answer uses up no
    /// request number; the first one heard is 1.
    /// </summary>
    private void Answer(Action<SocialReply>? listeners, SocialState state, JsonObject result) =>
        listeners?.Invoke(new SocialReply(++_requests, state, _platform, result));
}
