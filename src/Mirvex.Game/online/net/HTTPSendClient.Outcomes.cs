/*
 * Turns the timeout or reply of an attempt into the end of the whole request. OnReply sorts a
 * reply by HTTP status and then by what Decode makes of the body; a foreign answer is sent for
 * again, and the other outcomes reach End, which calls back, releases the attempts and destroys
 * the component. Failures that may be retried then pass through CacheError into the offline queue.
 * Both steps happen in one call, because the queue drops an answered record at its next update
 * unless Add has put it back by then.
 */
namespace Qor.Net;

public sealed partial class HTTPSendClient
{
    const int HttpOk = 200;

    string ReportTag => $"HTTPSendClient.SendCode:{sendcode} ";

    void OnTimeOut()
    {
        Debugger.Log(Debugger.Tag.eHTTP, $"超时 重新请求 sendcode = {sendcode} response 0 isdone False");
        if (IsForce)
            SdkManager.send_event_http($"send timeout sendcode : {sendcode}");
        Fail(counted: false);
    }

    void OnReply(int index, WebExchange.Reply reply)
    {
        if (reply.Status != HttpOk)
        {
            OnHttpError(reply);
            return;
        }
        var answer = Decode(reply);
        switch (answer.Kind)
        {
            // This case has to precede the general one, or a status message would reach the
            // callback as data instead of as an error.
            case ServerAnswer.Kinds.Decoded when answer.Message is CCommonRespMsg status:
                OnStatus(status);
                break;
            case ServerAnswer.Kinds.Decoded:
                End(new() { data = answer.Message });
                break;
            case ServerAnswer.Kinds.NoFrame:
                Fail(counted: false);
                break;
            case ServerAnswer.Kinds.Foreign:
                // The attempts share this budget. It starts at 10, so the tenth foreign answer
                // leaves 0 and is still sent for again; the eleventh leaves -1, and Send fails the
                // request as counted.
                sendcount--;
                Send(index);
                break;
            case ServerAnswer.Kinds.NoClass:
                SdkManager.Bugly_Report(ReportTag, $"DoReader code;{answer.Code} dont deal.");
                SdkManager.send_event_http($"DoReader code : {answer.Code} dont deal.");
                End(new());
                CacheError(counted: true);
                break;
            // Nothing is queued here, so a record that was being resent leaves the queue. Its
            // answer may already have been applied in part.
            case ServerAnswer.Kinds.Truncated:
                var what = answer.Code == MessageType.MSG_RESP_RETURN_MESSAGE ? "MSG_RESP_RETURN_MESSAGE " : "";
                SdkManager.Bugly_Report("HttpSendClient", $"{what}read {answer.Code} stream error");
                SdkManager.send_event_http($"readfromstream error code : {answer.Code}");
                End(new());
                break;
        }
    }

    ServerAnswer Decode(WebExchange.Reply reply)
    {
        try
        {
            return ServerAnswer.Decode(sendcode, reply.Body, reply.HasHeader("Zarvo", "mirvexo_zip"));
        }
        catch (Exception error)
        {
            // Reading an item answer also applies it. If that throws, the request must still end.
            Log.Exception(error);
            return new(ServerAnswer.Kinds.Truncated, Code: sendcode);
        }
    }

    void OnHttpError(WebExchange.Reply reply)
    {
        // The attempts share one verifier, so the rejection may stem from another attempt than
        // this one.
        if (verifier.Rejection is { } rejection)
            Log.Warning(rejection);
        Debugger.Log(
            Debugger.Tag.eHTTP,
            $"返回数据错误 重新请求 sendcode = {sendcode} response {reply.Status} isdone True {reply.Problem}"
        );
        if (IsForce)
            SdkManager.send_event_http($"send isDone sendcode : {sendcode} responseCode : {reply.Status}");
        Fail(counted: false);
    }

    void OnStatus(CCommonRespMsg status)
    {
        // An accepted status also arrives in the error field; NetResponse.IsSuccess tells the two
        // apart.
        End(new() { error = status });
        if (status.IsAccepted)
            return;
        var (code, info) = (status.m_nStatusCode, status.m_strInfo);
        SdkManager.Bugly_Report(
            ReportTag,
            $"通用信息返回 : receivecode:{status.GetMsgType} statecode:{code}, info:{info}"
        );
        SdkManager.send_event_http($"sendcode : {sendcode} normal response error code : {code} info : {info}");
        CacheError(counted: true);
    }

    /// <param name="counted">The server is to blame, so the request uses up one of its tries in the queue.</param>
    void Fail(bool counted)
    {
        ShowNetError();
        // A response with neither data nor error is what NetResponse.IsTimeOut recognises.
        End(new());
        CacheError(counted);
    }

    void ShowNetError()
    {
        if (IsForce)
            TipsUIManager.Instance.Show(ETips.Tips_NetError);
    }

    /// <summary>
    /// A record survives 21 counted failures, since Add compares the count with 20 before raising
    /// it; the next failure drops it.
    /// </summary>
    void CacheError(bool counted)
    {
        if (IsCache)
            NetManager.mNetCache.Add(record, counted);
    }

    void End(NetResponse response)
    {
        // An exception from the callback stops here, so that the attempts are still released and
        // the caller can still queue the record.
        try
        {
            if (callback != null)
                callback(response);
            else
                Debugger.Log($"静默处理 code:{sendcode} class:{response.data?.GetType().Name}");
        }
        catch (Exception error)
        {
            Log.Exception(error);
            SdkManager.send_event_http($"readfromstream success but callback error code : {sendcode}");
            TipsUIManager.Instance.Show(ETips.Tips_NetError);
        }
        Release();
        Destroy();
    }
}
