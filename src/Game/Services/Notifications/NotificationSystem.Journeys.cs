namespace Zolt.Game;

public sealed partial class NotificationSystem
{
    /// <summary>The reminders that bring a new player back, by journey. Their times count from the account's creation.</summary>
    public const string NotificationScheduleJson = """
        {
          'ftue': [
            { 'id': 'push_day_1', 'title': '', 'message': 'Your hero needs you!',
              'delivery_time_hr': 24, 'deep_link': 'irvozolt://main_menu?notification_id=push_day_1', 'image': 'default_large' },
            { 'id': 'push_day_2', 'title': '', 'message': 'Unlock new gear today!',
              'delivery_time_hr': 48, 'deep_link': 'irvozolt://main_menu?notification_id=push_day_2', 'image': 'zolt_large' },
            { 'id': 'push_day_3', 'title': '', 'message': 'Calling all heroes! Have raced today?',
              'delivery_time_hr': 72, 'deep_link': 'irvozolt://main_menu?notification_id=push_day_3', 'image': 'race_large' },
            { 'id': 'push_day_5', 'title': '', 'message': 'A new challenge is ready for you!',
              'delivery_time_hr': 120, 'deep_link': 'irvozolt://main_menu?notification_id=push_day_5', 'image': 'zolt_large' },
            { 'id': 'push_day_7', 'title': '', 'message': 'Time to train your hero!',
              'delivery_time_hr': 168, 'deep_link': 'irvozolt://main_menu?notification_id=push_day_7', 'image': 'default_large' },
            { 'id': 'push_day_14', 'title': '', 'message': 'Have you spun the Mega Wheel today?',
              'delivery_time_hr': 336, 'deep_link': 'irvozolt://main_menu?notification_id=push_day_14', 'image': 'zolt_large' },
            { 'id': 'push_day_21', 'title': '', 'message': 'Upgrade your gear and dominate the race!',
              'delivery_time_hr': 504, 'deep_link': 'irvozolt://main_menu?notification_id=push_day_21', 'image': 'zolt_large' }
          ],
          'debug': [
            { 'id': 'push_day_1', 'title': 'debug journey notification #1', 'message': 'Your hero needs you!',
              'delivery_time_min': 3, 'deep_link': 'irvozolt://main_menu?notification_id=push_day_1', 'image': 'default_large' },
            { 'id': 'push_day_2', 'title': 'debug journey notification #2', 'message': 'Unlock new gear today!',
              'delivery_time_min': 4, 'deep_link': 'irvozolt://main_menu?notification_id=push_day_2', 'image': 'zolt_large' },
            { 'id': 'push_day_3', 'title': 'debug journey notification #3', 'message': 'Calling all heroes! Have raced today?',
              'delivery_time_min': 5, 'deep_link': 'irvozolt://main_menu?notification_id=push_day_3', 'image': 'race_large' },
            { 'id': 'push_day_5', 'title': 'debug journey notification #4', 'message': 'A new challenge is ready for you!',
              'delivery_time_min': 6, 'deep_link': 'irvozolt://main_menu?notification_id=push_day_5', 'image': 'zolt_large' },
            { 'id': 'push_day_7', 'title': 'debug journey notification #5', 'message': 'Time to train your hero!',
              'delivery_time_min': 7, 'deep_link': 'irvozolt://main_menu?notification_id=push_day_7', 'image': 'default_large' },
            { 'id': 'push_day_14', 'title': 'debug journey notification #6', 'message': 'Have you spun the Mega Wheel today?',
              'delivery_time_min': 8, 'deep_link': 'irvozolt://main_menu?notification_id=push_day_14', 'image': 'zolt_large' },
            { 'id': 'push_day_21', 'title': 'debug journey notification #7', 'message': 'Upgrade your gear and dominate the race!',
              'delivery_time_min': 9, 'deep_link': 'irvozolt://main_menu?notification_id=push_day_21', 'image': 'zolt_large' }
          ]
        }
        """;
}
