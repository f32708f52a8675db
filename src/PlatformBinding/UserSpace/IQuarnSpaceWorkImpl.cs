namespace PlatformBinding.UserSpace;

/// <summary>The library's <see cref="IQuarnSpaceWork"/>.</summary>
public class IQuarnSpaceWorkImpl : QuarnComponentWrapper<IQuarnSpaceWork>, IQuarnSpaceWork
{
    internal IQuarnSpaceWorkImpl(nint pointer) : base(pointer)
    {
    }

    public virtual void Close() => Call();

    public virtual SpaceWorkID GetSpaceWorkID() => Call<SpaceWorkID>();

    public virtual bool Editable() => Call<bool>();

    public virtual QuarnResult StartSync(string? user_data) => Call<QuarnResult>(user_data);

    public virtual QuarnResult GetSyncProgress(QuarnSpaceWorkSyncProgress? progress) => Call<QuarnResult>(Fill(progress));

    public virtual QuarnResult CancelSync() => Call<QuarnResult>();

    public virtual QuarnResult GetWorkLocalFolder(out string path) => Call<QuarnResult>(Out(out path));

    public virtual QuarnResult AsyncUpdateMetadata(string? user_data) => Call<QuarnResult>(user_data);

    public virtual QuarnResult GetName(out string name) => Call<QuarnResult>(Out(out name));

    public virtual QuarnResult GetDescription(out string description) => Call<QuarnResult>(Out(out description));

    public virtual QuarnResult GetUrl(out string url) => Call<QuarnResult>(Out(out url));

    public virtual uint GetCreateTime() => Call<uint>();

    public virtual uint GetLastUpdateTime() => Call<uint>();

    public virtual ulong GetWorkFileSize() => Call<ulong>();

    public virtual QuarnResult GetTags(List<string>? tags) => Call<QuarnResult>(Fill(tags));

    public virtual QuarnResult GetPreviewImage(out string path) => Call<QuarnResult>(Out(out path));

    public virtual QuarnResult GetVersion(out string version) => Call<QuarnResult>(Out(out version));

    public virtual ulong GetDownloadCount() => Call<ulong>();

    public virtual ulong GetSubscribedCount() => Call<ulong>();

    public virtual EnumQuarnSpaceWorkShareLevel GetShareLevel() => Call<EnumQuarnSpaceWorkShareLevel>();

    public virtual ulong GetScore() => Call<ulong>();

    public virtual QuarnResult GetMetadata(string? key, out string value) => Call<QuarnResult>(key, Out(out value));

    public virtual EnumQuarnSpaceWorkRateValue GetMyVote() => Call<EnumQuarnSpaceWorkRateValue>();

    public virtual bool IsFavorite() => Call<bool>();

    public virtual bool IsSubscribed() => Call<bool>();

    public virtual QuarnResult SetName(string? name) => Call<QuarnResult>(name);

    public virtual QuarnResult SetDescription(string? description) => Call<QuarnResult>(description);

    public virtual QuarnResult SetTags(List<string>? tags) => Call<QuarnResult>(Send(tags));

    public virtual QuarnResult SetPreviewImage(string? path_filename) => Call<QuarnResult>(path_filename);

    public virtual QuarnResult SetVersion(string? version) => Call<QuarnResult>(version);

    public virtual QuarnResult SetShareLevel(EnumQuarnSpaceWorkShareLevel level) => Call<QuarnResult>(level, overload: 0);

    public virtual QuarnResult SetShareLevel() => Call<QuarnResult>(overload: 1);

    public virtual QuarnResult SetMetadata(string? key, string? value) => Call<QuarnResult>(key, value);

    public virtual QuarnResult SetContentFromFolder(string? path) => Call<QuarnResult>(path);

    public virtual QuarnResult GetAllMetadata(List<QuarnKeyValue>? metadata) => Call<QuarnResult>(Fill(metadata));

    public virtual QuarnResult GetAdditionalPreviewUrls(List<string>? preview_urls) => Call<QuarnResult>(Fill(preview_urls));

    public virtual QuarnResult GetAssociatedSpaceWorks(List<SpaceWorkID>? ids) => Call<QuarnResult>(Fill(ids));

    public virtual QuarnResult GetLanguages(List<string>? languages) => Call<QuarnResult>(Fill(languages));

    public virtual QuarnResult RemoveMetadata(string? key) => Call<QuarnResult>(key);

    public virtual QuarnResult SetAdditionalPreviews(List<string>? local_paths) => Call<QuarnResult>(Send(local_paths));

    public virtual QuarnResult SetAssociatedSpaceWorks(List<SpaceWorkID>? ids) => Call<QuarnResult>(Send(ids));

    public virtual QuarnResult SetLanguages(List<string>? languages) => Call<QuarnResult>(Send(languages));

    public virtual QuarnResult GetPreviewUrl(out string url, uint scaling) => Call<QuarnResult>(Out(out url), scaling, overload: 0);

    public virtual QuarnResult GetPreviewUrl(out string url) => Call<QuarnResult>(Out(out url), overload: 1);

    public virtual QuarnResult GetVoteDetail(List<QuarnSpaceWorkVoteDetail>? vote_details) => Call<QuarnResult>(Fill(vote_details));

    public virtual QuarnResult GetUploaderIDs(List<QuarnID>? uploader_ids) => Call<QuarnResult>(Fill(uploader_ids));

    public virtual QuarnResult SetUpdateOptions(QuarnSpaceWorkUpdateOptions? options) => Call<QuarnResult>(Send(options));

    public virtual QuarnResult GetStatistic(EnumQuarnSpaceWorkStatistic stat_type, out ulong value) =>
        Call<QuarnResult>(stat_type, Out(out value));

    public virtual QuarnResult RemovePreviewImage() => Call<QuarnResult>();

    public virtual uint GetState() => Call<uint>();

    public virtual QuarnResult AddAssociatedGameIDs(List<QuarnGameID>? game_ids) => Call<QuarnResult>(Send(game_ids));

    public virtual QuarnResult RemoveAssociatedGameIDs(List<QuarnGameID>? game_ids) => Call<QuarnResult>(Send(game_ids));

    public virtual QuarnResult GetAssociatedGameIDs(List<QuarnGameID>? game_ids) => Call<QuarnResult>(Fill(game_ids));

    public virtual QuarnResult GetLocalVersion(out string version) => Call<QuarnResult>(Out(out version));
}
