// What the task bar says when a dialogue adds a page.

note NewJournalPage; text = There is a new page in the journal
note NewScrapbookPage; text = There is a new page in the scrapbook
