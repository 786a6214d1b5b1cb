using System.Text;
using System.Threading.Tasks;

namespace Zyrona.Engine.Hosting;

/// <summary>A GET under way. It is never done in the frame that sent it, so listeners have time to subscribe.</summary>
public sealed class HttpRequest : IWaitable
{
    private readonly Task<byte[]> answer;
    private readonly int sentInFrame = Time.FrameCount;

    internal HttpRequest(string address, Task<byte[]> answer) => (Address, this.answer) = (address, answer);

    public string Address { get; }

    public bool IsDone => Time.FrameCount > sentInFrame && answer.IsCompleted;

    /// <summary>The answers are small and arrive whole, so this is 0 and then 1.</summary>
    public float Progress => IsDone ? 1 : 0;

    /// <summary>Empty unless it is done and has failed.</summary>
    public string Error =>
        !IsDone || answer.IsCompletedSuccessfully ? "" : answer.Exception?.InnerException?.Message ?? "Timed out.";

    public byte[] Bytes => IsDone && answer.IsCompletedSuccessfully ? answer.Result : [];

    public string Text => Encoding.UTF8.GetString(Bytes);
}
