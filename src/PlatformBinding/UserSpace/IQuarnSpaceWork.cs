namespace PlatformBinding.UserSpace;

/// <summary>One user-made work: its description, statistics and files.</summary>
public interface IQuarnSpaceWork : IQuarnComponent
{
    void Close();

    SpaceWorkID GetSpaceWorkID();

    bool Editable();

    QuarnResult StartSync(string? user_data);

    /// <remarks>Fills <paramref name="progress"/>.</remarks>
    QuarnResult GetSyncProgress(QuarnSpaceWorkSyncProgress? progress);

    QuarnResult CancelSync();

    QuarnResult GetWorkLocalFolder(out string path);

    QuarnResult AsyncUpdateMetadata(string? user_data);

    QuarnResult GetName(out string name);

    QuarnResult GetDescription(out string description);

    QuarnResult GetUrl(out string url);

    uint GetCreateTime();

    uint GetLastUpdateTime();

    ulong GetWorkFileSize();

    /// <remarks>Fills <paramref name="tags"/>.</remarks>
    QuarnResult GetTags(List<string>? tags);

    QuarnResult GetPreviewImage(out string path);

    QuarnResult GetVersion(out string version);

    ulong GetDownloadCount();

    ulong GetSubscribedCount();

    EnumQuarnSpaceWorkShareLevel GetShareLevel();

    ulong GetScore();

    QuarnResult GetMetadata(string? key, out string value);

    EnumQuarnSpaceWorkRateValue GetMyVote();

    bool IsFavorite();

    bool IsSubscribed();

    QuarnResult SetName(string? name);

    QuarnResult SetDescription(string? description);

    QuarnResult SetTags(List<string>? tags);

    QuarnResult SetPreviewImage(string? path_filename);

    QuarnResult SetVersion(string? version);

    QuarnResult SetShareLevel(EnumQuarnSpaceWorkShareLevel level);

    QuarnResult SetShareLevel();

    QuarnResult SetMetadata(string? key, string? value);

    QuarnResult SetContentFromFolder(string? path);

    /// <remarks>Fills <paramref name="metadata"/>.</remarks>
    QuarnResult GetAllMetadata(List<QuarnKeyValue>? metadata);

    /// <remarks>Fills <paramref name="preview_urls"/>.</remarks>
    QuarnResult GetAdditionalPreviewUrls(List<string>? preview_urls);

    /// <remarks>Fills <paramref name="ids"/>.</remarks>
    QuarnResult GetAssociatedSpaceWorks(List<SpaceWorkID>? ids);

    /// <remarks>Fills <paramref name="languages"/>.</remarks>
    QuarnResult GetLanguages(List<string>? languages);

    QuarnResult RemoveMetadata(string? key);

    QuarnResult SetAdditionalPreviews(List<string>? local_paths);

    QuarnResult SetAssociatedSpaceWorks(List<SpaceWorkID>? ids);

    QuarnResult SetLanguages(List<string>? languages);

    QuarnResult GetPreviewUrl(out string url, uint scaling);

    QuarnResult GetPreviewUrl(out string url);

    /// <remarks>Fills <paramref name="vote_details"/>.</remarks>
    QuarnResult GetVoteDetail(List<QuarnSpaceWorkVoteDetail>? vote_details);

    /// <remarks>Fills <paramref name="uploader_ids"/>.</remarks>
    QuarnResult GetUploaderIDs(List<QuarnID>? uploader_ids);

    QuarnResult SetUpdateOptions(QuarnSpaceWorkUpdateOptions? options);

    QuarnResult GetStatistic(EnumQuarnSpaceWorkStatistic stat_type, out ulong value);

    QuarnResult RemovePreviewImage();

    uint GetState();

    QuarnResult AddAssociatedGameIDs(List<QuarnGameID>? game_ids);

    QuarnResult RemoveAssociatedGameIDs(List<QuarnGameID>? game_ids);

    /// <remarks>Fills <paramref name="game_ids"/>.</remarks>
    QuarnResult GetAssociatedGameIDs(List<QuarnGameID>? game_ids);

    QuarnResult GetLocalVersion(out string version);
}
