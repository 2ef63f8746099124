// What the note in the corner says when the organiser gains something. The organiser queues these itself.

note Vavezir_NewTraumaJournal; text = There is a new page in the journal; image = Organiser
note Vavezir_NewScrapbook; text = There is a new page in the scrapbook; image = Organiser
note Vavezir_NewBadge; text = A new badge is pinned in the organiser; image = Organiser
note Vavezir_UpdatedBadge; text = A badge in the organiser has grown; image = Organiser
note Vavezir_NewPersonBio; text = Somebody's card in the organiser has something new; image = Organiser
