# 五十分の謎: Pirra finds the cat's timetable, and the three lie in wait.

flag saw_prints saw_poles

save 1 "調査係の部屋"
call after_51_4
set stage = 1
bg office_night
music everyday
show dravel left
show tavrin right
その晩の調査係は、ひどいありさまだった。
    セイウチがひとりと、煙草をばらで持ち歩く人がひとり。
dravel.sad: 銀十箱の謎を解いた我々が、猫一匹に三連敗とは。
tavrin.sad: あれは猫じゃない。毛皮を着た何かだ。
pirra: 追いかけるから負けるんです。先に行って待ちましょう。
    どこへ、いつ行けばいいかは、もう手帳に書いてあります。
sound pen
fade out
fullscreen
    フンドーの帰宅時刻
        >
        七日　　七時
        八日　　七時五十分
        九日　　八時四十分
        十日　　九時半
        十一日　十時二十分
        十二日　十一時十分
        十三日　十二時
fade in
music thinking
questioning 5 4
deduce "7:00、7:50、8:40、9:30" "この数字の決まりは？"
    - だんだん早くなる
        tavrin.normal: それなら、俺も見習いたいがね。
        call miss
        again
    - 毎日五十分ずつ遅れる
        call hit
    - 気まぐれ
        dravel.normal: 猫ですからな。……いや、それにしては整いすぎておる。
        call miss
        again
dravel.shock: 一分の狂いもない。うちの職員より正確ですぞ。
pirra: この町には、同じ遅れ方をするものが、もうひとつあります。
    着任した日に、ドラヴェルさんがくれました。
present "毎日五十分ずつ遅れるものは？"
    - tidetable
        cutin strike
        call hit
    - watch
        pirra: （父の時計は、むしろ進む。せっかちだったから）
        call miss
        again
    - else
        tavrin.normal: そいつは遅れも進みもしないだろう。
        call miss
        again
pirra.stern: 帰宅はいつも、*干潮の四十分前*。盗みはその三十分後。
    そして干潮のころ、波止場で水の高さを見て、走りだす。
tavrin.shock: 潮待ちか！　……俺は水先案内人だぞ。
    なんで気がつかなかった。
dravel.normal: 煙草のことで頭がいっぱいだったのでしょう。
pirra.normal: 潮が引いているあいだしか、町にいられないんです。
    つまり、ふだんいる場所は――
set stage = 2
map town at office
    - belfry
        call hit
    - causeway
        pirra: （道は合っている。でも満ち潮には沈む。その先は？）
        again
    - reef
        tavrin: 牙岩なら、足につくのは赤い泥だ。
        call miss
        again
    - landing
        tavrin: あそこは灰色の泥だ。窓枠にあったのは砂だぜ。
        call miss
        again
    - cape
        dravel: 岬へは、満潮でも歩いて行けますな。
        call miss
        again
pirra.stern: 白い砂、南西の浜、干潮にだけ開く道。*鐘の島*です。
link island
dravel.shock: しかし島にはルーク君がおる。気づかぬはずが。
set stage = 3
deduce "ルークは知っている？"
    - 何も知らない
        pirra: （毎日の牛乳。「減っては、いない」。知らない人の言葉？）
        call miss
        again
    - 知っていて世話している
        call hit
    - 盗みを命じた黒幕
        tavrin.normal: あいつが髭あてを欲しがる理由を言ってみな。
        call miss
        again
questioning end
pirra.smile: 減ってはいない。増えていたんです、手袋や鍋つかみが。
    明日の干潮は十三時半。道の入口で待ちましょう。
tavrin.normal: 待てよ。牛乳は、あの樽ひとりで飲むには多くないか。
pirra: ……それは、着いてからのお楽しみにしませんか。

save 2 "干潟の道"
set stage = 4
bg causeway_spring wipe_left
music exploring
sound waves loop
十四日。海が左右に退いて、砂の道があらわれていた。
    わたしたちは、伏せた小舟の陰にしゃがんだ。
look causeway_spring until saw_prints and saw_poles
    - sand 砂
        島から町へ、梅の花がひとすじ。けさの行きの足あとだ。
            まっすぐで、寄り道がひとつもない。
        pirra: （歩幅が広い。あの体で、走ってきたんだ）
        set saw_prints
    - poles 道しるべ
        三本目の杭に、灰色の毛糸が引っかかっている。
            糸は杭から杭へ、島までずっと続いていた。
        tavrin: ガスパルの毛糸玉だ。着くころには、なくなってたろうな。
        set saw_poles
    - skiff 小舟
        dravel: ピラ君、もう少し詰めてください。髭がはみ出します。
        はみ出しているのは、髭だけではなかった。
    - islet 鐘の島
        鐘つき堂の窓に、小さな布が何枚も干してある。
show pirra_live
pirra.normal: 十三時四十分。……五、四、三、二。
父の時計から顔を上げると、浜の草が割れた。
sound cat
フンドーだ。今日の獲物は、オルムさんの毛糸の帽子。
    わたしたちの前を、見向きもせずに通り過ぎていく。
choice "どうする？"
    - ここで捕まえる
        手を伸ばしかけて、やめた。あの目は知っている。
            待っている誰かのところへ、帰る途中の目だ。
    - 黙ってついていく
        わたしは唇に指をあてた。急いで帰る人を、
            呼び止めてはいけない。猫でも。
pirra.smile: 行きましょう。今度は、尾行ではなくて、お見舞いです。
dravel: お見舞い？　恋わずらいの、ですかな？
fade out

sub rally
    dravel.normal: ピラ君。髪をひと房、どうぞ。
    if progress == 0
        dravel: 前の日の時刻を、引いてごらんなさい。
    elif progress == 1
        dravel: この町で、時計よりえらいものは何でしたかな。
    elif progress == 2
        dravel: 干潟の道の先にある島です。
    else
        dravel: あの無口な男、毎日何を買って帰りましたかな。

think hair
    voice woman_hmm
    if stage <= 1
        if progress == 0
            pirra: （七時から七時五十分。七時五十分から八時四十分）
        else
            pirra: （持ち物の中に、毎日の時刻が並んだ冊子がある）
    elif stage == 2
        pirra: （干潮の前後だけ歩いて渡れて、満ち潮でも沈まない場所）
    elif stage == 3
        pirra: （ルークさんは、牛乳を温めながら帰っていった）
    else
        pirra: （時間まで、砂の上と、道しるべの杭を見ておこう）
