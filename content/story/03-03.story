# 三つ打ちの男: Dravel collects what the town heard, lays it along the clock, and clears Brigga.

flag heard_nico heard_fenn heard_marga heard_song heard_brigga

save 1 "調査係の部屋"
call after_3_2
set stage = 1
bg office_day
music everyday
霧の夜に、目撃者はいない。
    だが耳撃者なら、町じゅうにいる道理である。
show pirra_live left
show tavrin_live right
tavrin: 町は、ブリガが舟で島へ渡ってやったと言ってる。
    鐘をついてごまかしたのも、あの女だとさ。
pirra.sad: 船長は、ゆうべどこにいたか言わないんです。
    夕方には、巡査が連れていくと。
dravel: では、夜ふかしの耳を集めてきましょう。
    灯台、計量所、にしん亭。それから、ご当人ですな。

label streets
save 2 "オストレルの町"
music exploring
map town until heard_nico and heard_fenn and heard_marga and heard_song and heard_brigga
    - cape
        bg cape_day wipe_up
        save 5 "灯台の岬"
        show nico
        if heard_nico
            nico: また登ってきたの？　膝、だいじょうぶ？
        else
            管轄外の坂を、私は四度休んで登った。
            nico: あたし、まだ一時間ごとに目が覚めちゃうんだ。
                巻き上げの時間だ！　って。
            nico: 九時は、いつものカン、カン、カン。
                でも*十時と十一時と十二時は、鳴ってなかった*。
            nico.sad: 一時には、また鳴ってたけど……なんか、へたくそ。
                ルークさん、おなか痛いのかなって思った。
            set heard_nico
    - weighhouse
        bg weighhouse_day wipe_left
        save 6 "計量所"
        show fenn
        if heard_fenn
            fenn: せ、千六百十三回です。何度数え直しても。
        else
            fenn: ね、眠れないので、鐘を数えていました。
                いったんやんだのが二十一時三十分。
            fenn: 再開は*零時三十分*、終了は四時五分。*八秒おきに一つずつ*、
                休みなしで千六百十三回です。
            dravel: それでは、眠れんでしょうな。
            fenn.sad: そ、それに、渡し場のほうから、ひと晩じゅう
                うなり声が。あれは、海の魔物だと思います。
            set heard_fenn
    - landing if heard_fenn
        bg landing_high wipe_right
        save 7 "渡し場"
        if heard_song
            小屋の中から、おだやかな寝息が聞こえる。
        else
            ヨスト君の母上は、窓ごしに笑って首を振った。
            "ヨストの母": 魔物だなんて。あれは子守唄ですよ。
                十時から夜明けまで、ずっと手を握ってくれて。
            "ヨストの母": どなたかは言えません。あの子の罪を思えば、
                いちばん来てくれるはずのない人ですもの。
            窓辺に、大鍋のおかゆ。椅子の背には、
                *橙色の防水帽*が忘れてあった。
            set heard_song
    - tavern
        bg tavern_day wipe_left
        save 8 "にしん亭"
        sound shop_bell
        show marga
        if heard_marga
            marga: 悪いね、仕込みで手が離せないんだよ。
        else
            marga: ゆうべ？　霧で客も来ないから、十時に閉めて
                *二階で寝てた*よ。窓は島のほうを向いてる。
            marga: 鐘なら、いつもどおりさ。*朝まで三つずつ*。
                あたしゃ眠りが浅いから、ずっと聞いてた。
            dravel.sad: このたびは、さぞお力落としで。
            marga.shock: え？　……ああ、うん。そりゃもう。
            女将は思い出したように、前掛けを目に当てた。
            set heard_marga
    - quay
        bg quay_day wipe_right
        save 9 "波止場"
        show brigga.stern
        if heard_brigga
            brigga: 言わないったら、言わないよ！
        else
            shake 3
            brigga: 「沈め」だって？　あたしはこう言ったんだ。
                「黙ってたら、あんたも沈んだのと同じだ」って！
            brigga.sad: 再調査で証言しとくれと頼んだのさ。あの人は、
                「考える」と言ったよ。三回うなずいてね。
            dravel: して、ゆうべはどちらに？
            brigga.shock: そ、それは……言えないね。柄じゃないんだよ！
            潮焼けした顔が、橙色の合羽より赤くなった。
            set heard_brigga

save 3 "調査係の部屋"
set stage = 2
bg office_day wipe_right
music thinking
show pirra_live right
証言を一枚ずつ札に書き、時刻の順に並べる。
    すると一枚だけ、どこにも収まらない札が出た。
questioning 5 4
side "ほかと食い違う証言は？"
    - ニコ
        pirra: 十時から十二時は無音。フェンさんと合っています。
        call miss
        again
    - フェン
        pirra: あの人の数字が違ったことは、ありません。
        call miss
        again
    - マルガ
        call hit
    - ヨスト
        pirra: うねりの話ですね。誰とも、ぶつかっていません。
        call miss
        again
dravel: 女将だけが「朝まで三つずつ」。三時間の沈黙も知らない。
    この札は、脇へよけておきましょう。残りは、こうです。
sound pen
fullscreen
    十六日の夜の鐘
        >
        日暮れから二十一時半　　三つずつ
        二十一時半から零時半　　鳴らない（干潮は二十二時）
        零時半から四時五分　　　八秒おきに、一つずつ
side "ルークが島を出たのは？"
    - 日暮れ前
        pirra: 九時には、まだ三つずつ鳴っています。
        call miss
        again
    - 二十二時ごろ
        call hit
    - 零時半
        pirra: そのころ道は、もう腰より深い水の下です。
        call miss
        again
    - 四時すぎ
        pirra: 満潮です。それに、櫂は縛ったままでした。
        call miss
        again
dravel.stern: 鐘がやみ、道が開き、長靴が消えた。ぴたりと合う。
    舟は砂に伏せておけば、上げ潮が運んでくれます。
pirra: では、零時半からの鐘は？
side "後半の鐘をついたのは？"
    - 戻ったルーク
        pirra: 十八年、三つずつ打ってきた人がですか？
        call miss
        again
    - ルーク以外
        call hit
link ringer
pirra.sad: でもそれだと、町の噂のとおりになります。
    ブリガさんが舟で渡って、鐘をついたと。
side "ブリガはゆうべどこに？"
    - 鐘の島
        dravel: （いや。今日、あの色の持ち物をよそで見ましたぞ）
        call miss
        again
    - にしん亭
        pirra: お店は十時に閉まっています。
        call miss
        again
    - 灯台
        pirra: それなら、ニコさんが毎時間気づきます。
        call miss
        again
    - 渡し場の小屋
        cutin strike
        call hit
dravel.smile: 橙色の帽子に、大鍋のおかゆ。そして町の反対側まで
    届く子守唄。そんな喉は、この港にひとつです。
questioning end
set cleared_brigga
meet brigga marga
note fogbell

save 4 "夕暮れの波止場"
set stage = 3
bg quay_dusk_anim
music graceful
show brigga.shock left
show yost.shock right
巡査に説明するには、本人の前で言うほかなかった。
yost: 船長が……？　おれ、船長の船を、あんなにしたのに。
brigga.stern: あんたを夜働かせてるのは、あたしへの償いだろ。
    そのせいで病人がひとりじゃ、寝覚めが悪いんだよ！
yost.sad: ……おかゆ、ちょっとしょっぱいっす。
brigga.smile: 泣きながら食うからさね。
music off 2
sound wind
夕風が立ち、一日じゅう凪いでいた海が、うねりはじめた。
hide
wait 1
sound bell
shake 2
カーン。
dravel.shock: ……いまのは。
bg belfry_night dots
sound bell
カーン。
    霧はない。道は海の底。島には、誰もいない。
music mysterious
私は懐中時計を出した。手が震えて、少々読みにくかったが、
    きっかり八秒おきであった。
fade out 2

sub rally
    pirra.smile: 札が逆さまです。お茶にしてから、もう一度。
    if progress == 0
        pirra: 鐘がやんだことを知らない人が、ひとりいます。
    elif progress == 1
        pirra: 歩いて渡れるのは、干潮の前後一時間だけです。
    elif progress == 2
        pirra: ルークさんは、一つずつは打ちません。
    else
        pirra: 忘れ物の帽子は、何色でしたか。

think moustache
    voice elder_hmm
    if stage <= 1
        if not heard_nico or not heard_fenn
            dravel: （夜中に起きていそうなのは、灯台の孫娘と、
                計量所の心配性ですな）
        elif not heard_song
            dravel: （魔物の正体も確かめねば。渡し場でしたな）
        else
            dravel: （にしん亭の女将と、波止場の船長。両方に会わねば）
    elif stage == 2
        if progress == 0
            dravel: （ふたりは「途中でやんだ」と言い、ひとりは言わない）
        elif progress == 1
            dravel: （三つ打ちが終わったとき、潮はどうでしたかな）
        elif progress == 2
            dravel: （打ち方は、筆跡と同じ。急には変わりません）
        else
            dravel: （船長の合羽は橙色。そろいの帽子は、どこに？）
    else
        dravel: （八秒おき。今朝、誰かが同じ数を口にしたそうですが）
